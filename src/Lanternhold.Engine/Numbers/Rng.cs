namespace Lanternhold.Engine;

/// <summary>The running application's random sources.</summary>
public static class Rng
{
    /// <summary>For whatever decides the game: the same seed and input give the same battle.</summary>
    public static RandomSource Game => Application.Current.GameRandom;

    /// <summary>For sparks, pitch and the like, which must not disturb <see cref="Game"/>.</summary>
    public static RandomSource Visual => Application.Current.VisualRandom;
}
