namespace Lanternhold.Gameplay;

/// <summary>Takes the offer to fight on, and closes it once the video has paid.</summary>
public sealed class WatchVideoButtonController : ButtonController
{
    public required EndGameVideoController endGameVideoController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        VideoPlayerManager.Instance.playVideoEndGame();
    }

    protected override void OnUpdate()
    {
        if (GameData.Instance.PlayedVideoEndGame && endGameVideoController.isOpen)
        {
            endGameVideoController.Close();
        }
    }
}
