namespace Lanternhold.Tutorial;

/// <summary>Marks where the first hero is to be sent.</summary>
public sealed class TutorialMoveHeroInMap : TutorialMarker;
