namespace Lanternhold.Gameplay;

/// <summary>Pauses, resumes and speeds up the battle.</summary>
public sealed class GameSpeedController : Component
{
    // Not quite still: a wait in game time must never become endless.
    public const float PausedScale = 0.001f;
    private const float PausedFixedStep = 0.0001f;
    private const float NormalFixedStep = 0.02f;

    /// <summary>The speed that the player chose. Setting it takes effect at once, even in a pause.</summary>
    public float GameSpeed { get; set => Time.Scale = field = value; } = 1f;

    public void SetSpeed(float speed) => GameSpeed = speed;

    public void PauseGame()
    {
        Time.Scale = PausedScale;
        Time.FixedDelta = PausedFixedStep;
        GameData.Instance.IsPause = true;
    }

    public void UnPauseGame()
    {
        Time.Scale = GameSpeed;
        Time.FixedDelta = NormalFixedStep / GameSpeed;
        GameData.Instance.IsPause = false;
    }

    public void SetNormalSpeed()
    {
        GameSpeed = 1f;
        UnPauseGame();
        Audio.Paused = false;
        UIRootController.Instance.buttonSpeed.Init(GameSpeed);
    }

    // The time scale outlives the scene, and the world map must not inherit a pause or the double speed.
    protected override void OnDestroyed()
    {
        Time.Scale = 1f;
        Time.FixedDelta = NormalFixedStep;
    }
}
