/*
 * Toggles the speed held by gameSpeedController and shows the matching picture. Init only sets the
 * picture, so it can be called with the current speed without changing it.
 */
namespace Lanternhold.Gameplay;

/// <summary>Switches between normal and double speed.</summary>
public sealed class SpeedButtonController : ButtonController
{
    private const float NormalSpeed = 1f;
    private const float DoubleSpeed = 2f;

    public required Image buttonImage { get; init; }
    public required Sprite spriteNormal { get; init; }
    public required Sprite spriteSpeed { get; init; }

    public void Init(float gameSpeed)
    {
        if (gameSpeed > NormalSpeed)
        {
            SetSpeedView();
        }
        else
        {
            SetNormalView();
        }
    }

    public void SetSpeedView() => buttonImage.Sprite = spriteSpeed;

    public void SetNormalView() => buttonImage.Sprite = spriteNormal;

    public override void OnClick()
    {
        base.OnClick();
        if (!GameData.Instance.IsGameOver)
        {
            var speed = GameplayManager.Instance.gameSpeedController;
            // Any speed above 1 goes back to 1, and the rest go to 2.
            speed.SetSpeed(speed.GameSpeed > NormalSpeed ? NormalSpeed : DoubleSpeed);
            // The speed is read back, so the picture shows what the controller holds.
            Init(speed.GameSpeed);
        }
    }
}
