/*
 * Lays out the tips page: a column of titles on the left, and a framed picture with its text on
 * the right. The cards are built here directly, one for each tip id, and not from a catalog
 * template. Names, picture and description start empty and are handed to the controllers to fill.
 */
using Lanternhold.Guide;

namespace Lanternhold.Content;

/// <summary>The guide's page of tips.</summary>
internal static class TipPage
{
    private const float EntryWidth = GuidePopup.ListWidth - 28f;
    private const float EntryHeight = 57f;

    public static GuideTipsController Build(PopupView page)
    {
        var list = GuidePopup.Entries(page).Column("Titles", Fill(), spacing: 6, alignment: 0.5f);
        var details = GuidePopup.Details(page);
        var picture = details.Icon(null, Center(400, 216, y: 50), "Avatar");
        // The frame is a child of the picture, so it grows along with it: 400 by 216 is shown as
        // 460 by about 248.
        picture.Node.LocalScale = new Vector3(1.15f);
        picture.Node.Picture(CampStage.Art("frame"), Fill(-5), "Frame");
        // The list position of a card equals its tip id, because the range starts at zero and runs
        // in order.
        return new GuideTipsController
        {
            listSelectTips = [.. Enumerable.Range(0, GameplayTipId.Count).Select(tipID => AddEntry(list, tipID))],
            selectedImage = page.Body.Marker("Selected", EntryWidth, EntryHeight),
            tipInformationController = details.Add(new TipInformationController
            {
                tipAvatar = picture,
                tipName = details.Label(Style.Heading.Sized(32).OneLine, "", TopBand(44), "Name"),
                tipDescription = details.Inset("Texts", BottomBand(136)).Label(Style.Body, "", Fill(12), "Description"),
            }),
        };
    }

    private static SelectTipButtonController AddEntry(Node list, int tipID)
    {
        var card = list.Card($"Tip{tipID}", Sized(EntryWidth, EntryHeight));
        card.Icon(Icons.Scroll, Left(36, 36, 14, 2));
        var name = card.Label(Style.Strong.Left.OneLine, "", Within(62, 0, 12, 4));
        return card.AsButton().Runs(new SelectTipButtonController { tipID = tipID, tipName = name });
    }
}
