namespace Lanternhold.WorldMap;

/// <summary>A feature button's icon that shows a lock until the map that opens the feature is unlocked.</summary>
public sealed record GatedIcon(Image Icon, Sprite? Open, int OpensAtMap);
