using Lanternhold.Notify;

namespace Lanternhold.WorldMap;

/// <summary>Keeps the world map's red dots up to date as gems, stars and skill points come and go.</summary>
public sealed class WorldMapNotificationManager : SingletonMonoBehaviour<WorldMapNotificationManager>
{
    private Action? unsubscribe;

    public required List<NotifyUnit> listNotifyUnit { get; init; }

    public void RefreshAllNotifyStatus() => listNotifyUnit.ForEach(rule => rule.CheckCondition());

    protected override void OnStarted()
    {
        RefreshAllNotifyStatus();
        var purse = ReadWriteDataPlayerCurrency.Instance;
        var upgrades = ReadWriteDataGlobalUpgrade.Instance;
        var heroes = ReadWriteDataHero.Instance;
        purse.OnGemChangeEvent += RefreshSoon;
        upgrades.OnStarChangeEvent += RefreshSoon;
        heroes.OnSkillPointChangeEvent += RefreshSoon;
        unsubscribe = () =>
        {
            purse.OnGemChangeEvent -= RefreshSoon;
            upgrades.OnStarChangeEvent -= RefreshSoon;
            heroes.OnSkillPointChangeEvent -= RefreshSoon;
        };
    }

    protected override void OnDestroyed()
    {
        unsubscribe?.Invoke();
        base.OnDestroyed();
    }

    /// <summary>Gems are taken before the goods are handed over, so the rules must wait for the purchase to finish.</summary>
    private void RefreshSoon() => CustomInvoke(RefreshAllNotifyStatus, Time.Delta);
}
