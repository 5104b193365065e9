namespace Lanternhold.Tutorial;

/// <summary>The shade of a lesson's step on the world map, on the world map's own battle state.</summary>
public sealed class WorldMapTutorialPanel : TutorialPanel;
