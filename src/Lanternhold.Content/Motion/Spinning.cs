using Lanternhold.WYX.Core.Gameplay.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Rays that turn for ever with game time, by the framework's rotator; ornaments of paused screens idle instead.</summary>
internal static class Spinning
{
    /// <param name="degreesPerSecond">Positive turns anticlockwise.</param>
    public static Rotator Spin(float degreesPerSecond) => new() { angularSpeed = new Vector3(0f, 0f, degreesPerSecond) };
}
