namespace Lanternhold.Gameplay;

/// <summary>Hears that a buff was added to, or removed from, a <see cref="BuffsHolder"/>.</summary>
public delegate void BuffValueChangedHandler(string buffKey, bool added);
