namespace Lanternhold.Gameplay;

/// <summary>The ember beetle sharpens its owner's blows.</summary>
public sealed class Pet1004Skill : OwnerAttackPetSkill;
