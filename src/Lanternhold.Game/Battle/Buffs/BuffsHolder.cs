using System.Runtime.InteropServices;

namespace Lanternhold.Gameplay;

/// <summary>A unit's timed modifiers by key. It knows nothing of what a key means: the unit's parts listen and work that out.</summary>
public sealed class BuffsHolder : Component
{
    // A unit holds a handful at most, so a list in order of arrival beats a dictionary.
    private readonly List<(string Key, Buff Buff)> buffs = [];
    private readonly List<string> keysToRemove = [];

    /// <summary>A listener may itself add and remove buffs.</summary>
    public event BuffValueChangedHandler? OnBuffValueChanged;

    public void AddBuff(
        string buffKey,
        Buff buff,
        BuffStackLogic valueStackLogic = BuffStackLogic.ChooseMax,
        BuffStackLogic timeStackLogic = BuffStackLogic.ChooseMax)
    {
        var index = IndexOf(buffKey);
        if (index < 0)
        {
            buffs.Add((buffKey, buff));
        }
        else
        {
            var held = buffs[index].Buff;
            held.Value = BuffStackLogicHelper.GetStackedValue(valueStackLogic, held.Value, buff.Value);
            held.Duration = BuffStackLogicHelper.GetStackedValue(timeStackLogic, held.Duration, buff.Duration);
            buffs[index] = (buffKey, held);
        }

        OnBuffValueChanged?.Invoke(buffKey, added: true);
    }

    public bool ContainsBuffKey(string buffKey) => IndexOf(buffKey) >= 0;

    public bool TryGetBuffValue(string buffKey, out float value)
    {
        var index = IndexOf(buffKey);
        value = index < 0 ? 0 : buffs[index].Buff.Value;
        return index >= 0;
    }

    /// <summary>The sum of those keys that are held.</summary>
    public float GetBuffsValue(params ReadOnlySpan<string> buffKeys)
    {
        var sum = 0f;
        foreach (var key in buffKeys)
        {
            TryGetBuffValue(key, out var value);
            sum += value;
        }

        return sum;
    }

    /// <summary>Tells nobody: a part that is reused resets what it derived from the buffs itself.</summary>
    public void ResetBuffs() => buffs.Clear();

    /// <summary>Listeners hear of every key given, held or not.</summary>
    public void RemoveBuffs(params ReadOnlySpan<string> buffKeys)
    {
        foreach (var key in buffKeys)
        {
            var index = IndexOf(key);
            if (index >= 0)
            {
                buffs.RemoveAt(index);
            }

            OnBuffValueChanged?.Invoke(key, added: false);
        }
    }

    public void RemoveBuffs(bool isPositive) =>
        RemoveBuffs([.. buffs.Where(held => held.Buff.IsPositive == isPositive).Select(held => held.Key)]);

    /// <summary>Replaces the other holder's buffs with these.</summary>
    public void CopyBuff(BuffsHolder targetBuffsHolder)
    {
        targetBuffsHolder.ResetBuffs();
        foreach (var (key, buff) in buffs)
        {
            targetBuffsHolder.AddBuff(key, buff);
        }
    }

    protected override void OnUpdate()
    {
        if (buffs.Count > 0)
        {
            UpdateBuffsTime();
            RemoveTimedOutBuffs();
        }
    }

    private void UpdateBuffsTime()
    {
        keysToRemove.Clear();
        foreach (ref var held in CollectionsMarshal.AsSpan(buffs))
        {
            if (held.Buff.Duration > 0)
            {
                held.Buff.Duration -= Time.Delta;
            }
            else
            {
                keysToRemove.Add(held.Key);
            }
        }
    }

    private void RemoveTimedOutBuffs() => RemoveBuffs(CollectionsMarshal.AsSpan(keysToRemove));

    private int IndexOf(string buffKey)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].Key == buffKey)
            {
                return i;
            }
        }

        return -1;
    }
}
