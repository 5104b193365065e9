using System.Runtime.InteropServices;

namespace Lanternhold.Gameplay;

/// <summary>A unit's timed modifiers by key. It knows nothing of what a key means: the unit's parts listen and work that out.</summary>
public sealed class BuffsHolder : Component
{
    // A unit holds a handful at most, so a list in order of arrival beats a dictionary. Room for them from the start puts
    // them beside the holder in memory, where a frame finds them with it.
    private const int UsualMost = 4;

    private readonly List<Held> buffs = new(UsualMost);
    private readonly List<string> keysToRemove = [];
    private readonly List<string> keysWeakened = [];

    // Whether the two lists of keys hold anything: only a frame in which a buff weakens or runs out needs to touch them.
    private bool keysNoted;

    /// <summary>A listener may itself add and remove buffs.</summary>
    public event BuffValueChangedHandler? OnBuffValueChanged;

    /// <summary>Whether the unit runs the clock with <see cref="Tick"/> in its own frame, rather than the holder in one of its own.</summary>
    public bool TickedByOwner { get; init; }

    public void AddBuff(
        string buffKey,
        Buff buff,
        BuffStackLogic valueStackLogic = BuffStackLogic.ChooseMax,
        BuffStackLogic timeStackLogic = BuffStackLogic.ChooseMax)
    {
        var index = IndexOf(buffKey);
        if (index < 0)
        {
            buffs.Add(new Held(buffKey, buff));
        }
        else if (valueStackLogic == BuffStackLogic.ChooseMax && timeStackLogic == BuffStackLogic.ChooseMax)
        {
            buffs[index] = buffs[index].StrongestWith(buff);
        }
        else
        {
            var held = buffs[index].Buff;
            held.Value = BuffStackLogicHelper.GetStackedValue(valueStackLogic, held.Value, buff.Value);
            held.Duration = BuffStackLogicHelper.GetStackedValue(timeStackLogic, held.Duration, buff.Duration);
            buffs[index] = new Held(buffKey, held, buffs[index].Later);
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
        foreach (var held in buffs)
        {
            targetBuffsHolder.AddBuff(held.Key, held.Buff);
            if (held.Later.Duration > 0)
            {
                targetBuffsHolder.AddBuff(held.Key, held.Later);
            }
        }
    }

    /// <summary>Counts the buffs' time down by this frame's and drops those that ran out.</summary>
    public void Tick(float delta)
    {
        if (buffs.Count > 0)
        {
            UpdateBuffsTime(delta);
            RemoveTimedOutBuffs();
        }
    }

    protected override bool RunByOwner => TickedByOwner;

    protected override void OnUpdate() => Tick(Time.Delta);

    private void UpdateBuffsTime(float delta)
    {
        if (keysNoted)
        {
            keysToRemove.Clear();
            keysWeakened.Clear();
            keysNoted = false;
        }

        foreach (ref var held in CollectionsMarshal.AsSpan(buffs))
        {
            held.Later.Duration -= delta;
            if (held.Buff.Duration > 0)
            {
                held.Buff.Duration -= delta;
            }
            else if (held.Later.Duration > 0)
            {
                (held.Buff, held.Later) = (held.Later, default);
                keysWeakened.Add(held.Key);
                keysNoted = true;
            }
            else
            {
                keysToRemove.Add(held.Key);
                keysNoted = true;
            }
        }

        if (!keysNoted)
        {
            return;
        }

        foreach (var key in keysWeakened)
        {
            OnBuffValueChanged?.Invoke(key, added: false);
        }
    }

    private void RemoveTimedOutBuffs()
    {
        if (keysNoted)
        {
            RemoveBuffs(CollectionsMarshal.AsSpan(keysToRemove));
        }
    }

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

    /// <summary>
    /// A key's buff, and a weaker one that outlasts it and takes over when it runs out. Without the second, a weak slow
    /// refreshed by an aura would hold a stun's full strength for as long as the aura lasts.
    /// </summary>
    private struct Held(string key, Buff buff, Buff later = default)
    {
        public readonly string Key = key;
        public Buff Buff = buff;
        public Buff Later = later;

        public readonly Held StrongestWith(Buff added)
        {
            Span<Buff> pieces = [Buff, Later, added];
            var strongest = Buff;
            foreach (var piece in pieces)
            {
                if (piece.Duration > 0 && (piece.Value > strongest.Value || (piece.Value == strongest.Value && piece.Duration > strongest.Duration)))
                {
                    strongest = piece;
                }
            }

            Buff later = default;
            foreach (var piece in pieces)
            {
                bool outlasts = piece.Duration > strongest.Duration && piece.Value < strongest.Value;
                if (outlasts && (later.Duration <= 0 || piece.Value > later.Value))
                {
                    later = piece;
                }
            }

            // The sign stays with the key, whichever buff now holds it.
            return new(Key, new Buff(Buff.IsPositive, strongest.Value, strongest.Duration), later);
        }
    }
}
