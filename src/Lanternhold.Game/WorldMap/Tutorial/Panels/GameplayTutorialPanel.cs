namespace Lanternhold.Tutorial;

/// <summary>The shade of a lesson's step in a battle.</summary>
public sealed class GameplayTutorialPanel : TutorialPanel;
