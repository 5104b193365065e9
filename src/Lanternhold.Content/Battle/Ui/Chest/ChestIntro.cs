/*
 * Builds a small popup whose controller steps through three texts and pictures at each press of
 * its one button, and closes itself when it reports that the descriptions are complete.
 */
using Lanternhold.Gameplay.EndGame.Reward;

namespace Lanternhold.Content;

/// <summary>The three pages that explain the lucky chests.</summary>
internal static class ChestIntro
{
    public static LuckyChestIntroPopupController Add(Node parent) => parent.Popup("ChestIntro", 640, 330, title: null, popup =>
    {
        var next = popup.Button("Next", Tone.Green, NoticeId.GotIt, 220);
        // Pictures and description keys pair by position, so a new page needs an entry in both
        // lists.
        Sprite?[] pictures = [ChestBoard.Art("chest"), Icons.Key, ChestBoard.Art("chest-open")];
        var intro = popup.Add(new LuckyChestIntroPopupController
        {
            descriptionsKey = [NoticeId.ChestIntroChests, NoticeId.ChestIntroKeys, NoticeId.ChestIntroOffers],
            description = popup.Body.Label(Style.Body.Sized(24).Left, "", Within(left: 170, right: 10), "Text"),
            turns = [.. pictures.Select(picture => popup.Body.Icon(picture, Left(140, 140, x: 8), "Page").Node)],
        });
        next.OnClick(intro.OnClickButtonNext);
        intro.OnShowDescriptionComplete.Add(intro.Close);
        return intro;
    });
}
