namespace Lanternhold.Content;

/// <summary>What sets one kind of enemy apart, beyond its row in the enemy table.</summary>
/// <param name="Art">Its figure in Art/Enemies.</param>
public sealed record EnemyKind(int Id, string Art, string AttackSound, string DeathSound)
{
    /// <summary>Drawn over everything that stands, and never stopped to fight.</summary>
    public bool Flies { get; init; }

    /// <summary>Its blows shake the view, and its death is always heard.</summary>
    public bool IsGiant { get; init; }

    /// <summary>Hangs in the air now and then.</summary>
    public bool Hovers { get; init; }

    /// <summary>What it stops to shoot at the player's units.</summary>
    public Template? Missile { get; init; }

    /// <summary>Takes to the air now and then, so its drawing can leave its object, and no tunnel catches it.</summary>
    public bool Soars { get; init; }

    /// <summary>The effect that its blows show on their victim.</summary>
    public string? BlowEffect { get; init; }

    /// <summary>Adds its special ability to the finished template.</summary>
    public Action<EnemyModel>? Skill { get; init; }

    public Figure Figure => Figure.Load($"Art/Enemies/{Art}")!;
}
