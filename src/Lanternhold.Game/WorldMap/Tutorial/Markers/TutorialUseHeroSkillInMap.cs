namespace Lanternhold.Tutorial;

/// <summary>Marks where the Shieldbearer's call is to be aimed.</summary>
public sealed class TutorialUseHeroSkillInMap : TutorialMarker;
