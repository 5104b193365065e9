namespace Lanternhold.Gameplay;

/// <summary>The crane sharpens its owner's blows.</summary>
public sealed class Pet1000Skill : OwnerAttackPetSkill;
