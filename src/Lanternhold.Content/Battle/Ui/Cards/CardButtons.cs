using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>The row beside the counters in which new enemies and tips ask to be read.</summary>
internal static class CardButtons
{
    private const float Size = 60f;

    /// <summary>The mark on a card's badge comes and goes at this pace, as a notice that has not been read.</summary>
    private const float BlinkSeconds = 0.5f;

    /// <summary>The row lies between the counters and the buttons at the top right.</summary>
    private const float FromLeft = 384f;
    private const float FromRight = 240f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(NewEnemyInformationUIManager.ButtonPath, node =>
            Build(node, Tone.Red, picture: null, margin: 7, avatar => new NewEnemyInformationButton { avatar = avatar }));
        catalog.AddTemplate(NewTipInformationUIManager.ButtonPath, node =>
            Build(node, Tone.Blue, Icons.Book, margin: 13, avatar => new NewTipInformationButton { avatar = avatar }));
        catalog.AddSprite(NewTipInformationUIManager.CoinIconPath, () => Icons.Coin);
        catalog.AddSprite(NewTipInformationUIManager.LivesIconPath, () => Icons.Heart);
    }

    public static void Add(Node scene)
    {
        // Under the call buttons, which must never be covered.
        var canvas = scene.Canvas("Cards", CanvasOrder.Hud - 2);
        // From the counters to the gift and speed buttons, whatever the window's width; cards that do not fit start a second row.
        var band = TopBand(Size, y: 10);
        var place = band with { Position = band.Position + new Vector2((FromLeft - FromRight) / 2f, 0f), SizeDelta = band.SizeDelta - new Vector2(FromLeft + FromRight, 0f) };
        var row = canvas.Grid("Row", place, Size, Size, spacing: 10);
        row.Require<GridLayout>().Alignment = new Vector2(0f, 1f);
        canvas.Add(new NewEnemyInformationUIManager { cardsRoot = row });
        canvas.Add(new NewTipInformationUIManager { cardsRoot = row });
        canvas.Add(new TipMoments());
    }

    private static void Build(Node node, Tone tone, Sprite? picture, float margin, Func<Image, CardButton> create)
    {
        node.Hidden().Widget().Placement = Sized(Size, Size);
        var face = node.Picture(Skin.Round(tone), Fill(), "Face").Node;
        face.Add(new Entrance());
        var avatar = face.Icon(picture, Fill(margin));
        var badge = face.Badge();
        badge.Add(Idling.Breathe(share: 0.12f, period: 0.9f));
        badge.Children[0].Add(new UIBlinker { interval = BlinkSeconds });
        node.AsButton().Runs(create(avatar));
    }
}
