namespace Lanternhold.Gameplay;

/// <summary>A soldier, a hero's clone or a reinforcement.</summary>
public class AllyModel : CharacterModel;
