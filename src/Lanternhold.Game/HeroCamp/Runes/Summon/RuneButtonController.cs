namespace Lanternhold.FreeResources;

/// <summary>Summons one rune: for a key, else as the day's free draw, else for gems.</summary>
public sealed class RuneButtonController() : HeroCamp.PaidSummonButton(runes: 1, keys: 1, gems: 150)
{
    /// <summary>Says that the free draw comes back tomorrow.</summary>
    public required Node timeCountDown { get; init; }

    private bool IsFree => !HasKeys && Daily.GetCurrentFreeRunePerDay() > 0;

    public override void UpdateButton()
    {
        base.UpdateButton();
        timeCountDown.SetActive(Daily.GetCurrentFreeRunePerDay() <= 0);
        if (IsFree)
        {
            gemIcon.Enabled = false;
            price.Text = GameTools.GetLocalization("FREE");
        }
    }

    protected override bool Pay()
    {
        if (!IsFree)
        {
            return base.Pay();
        }

        Daily.SetCurrentFreeRunePerDay(Daily.GetCurrentFreeRunePerDay() - 1);
        return true;
    }
}
