namespace Lanternhold.Content;

/// <summary>The row beside the counters in which new enemies and tips ask to be read.</summary>
internal static class CardButtons
{
    private const float Size = 60f;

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
        var row = canvas.Row("Row", TopLeft(600, Size, 384, 10), spacing: 10, alignment: 0);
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
        face.Badge().Add(Idling.Breathe(share: 0.12f, period: 0.9f));
        node.AsButton().Runs(create(avatar));
    }
}
