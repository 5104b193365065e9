namespace Lanternhold.Tutorial;

/// <summary>Marks the build spot of the first lesson.</summary>
public sealed class TutorialBuildTowerInMap : TutorialMarker;
