/*
 * Fills the tip panel's picture, name and description from a tip id.
 */
namespace Lanternhold.Guide;

/// <summary>A tip's picture and texts in the guide.</summary>
public sealed class TipInformationController : Component
{
    public required Image tipAvatar { get; init; }

    public required Label tipName { get; init; }

    public required Label tipDescription { get; init; }

    public void Init(int tipID)
    {
        tipAvatar.Sprite = Resources.Sprite(GuidePictures.Tip(tipID));
        // Has to follow the sprite's assignment, because the native size is that of the current
        // picture.
        tipAvatar.SetNativeSize();
        tipName.Text = GameplayTipsDescription.Instance.GetName(tipID);
        tipDescription.Text = NoticeText.Format(GameplayTipsDescription.Instance.GetDescription(tipID));
    }
}
