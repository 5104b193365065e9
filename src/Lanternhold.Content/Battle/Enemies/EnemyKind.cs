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

    public Figure Figure => Figure.Load($"Art/Enemies/{Art}")!;
}
