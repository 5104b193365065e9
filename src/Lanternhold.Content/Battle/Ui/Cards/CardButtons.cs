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

    /// <summary>The bottom of the row on the map in the window whose top is lowest, and what it keeps clear of a road's middle.</summary>
    private const float RowBottom = 2.8f;
    private const float RoadKeep = (MapLayout.RoadWidth * Sprite.PixelsPerUnit / 2f) + 10f;
    private const float RoadStep = 0.1f;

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
        // From the counters to the gift and speed buttons, whatever the window's width, in one row over the edge of the map
        // and clear of the roads that come in over it; cards that do not fit wait for a seat.
        var (left, right) = Stretch(MapTemplates.Current());
        var band = TopBand(Size, y: 10);
        var place = band with { Position = band.Position + new Vector2((left - right) / 2f, 0f), SizeDelta = band.SizeDelta - new Vector2(left + right, 0f) };
        var row = canvas.Grid("Row", place, Size, Size, spacing: 10);
        var layout = row.Require<GridLayout>();
        layout.Alignment = new Vector2(0f, 1f);
        row.Add(new CardRow { layout = layout });
        canvas.Add(new NewEnemyInformationUIManager { cardsRoot = row });
        canvas.Add(new NewTipInformationUIManager { cardsRoot = row });
        canvas.Add(new TipMoments());
    }

    /// <summary>
    /// The widest stretch of the top edge between the counters and the buttons that no road crosses on its way in, as its
    /// distances from the left and right edges: enemies must be seen as they come.
    /// </summary>
    private static (float Left, float Right) Stretch(MapLayout? map)
    {
        var crossings = (map?.Roads ?? []).SelectMany(road => road.Steps(RoadStep).Select(road.At)).Where(point => point.Y > RowBottom);
        float[] roads = [.. crossings.Select(point => (point.X * Sprite.PixelsPerUnit) + (Screen.CanvasWidth / 2f)).Order()];
        (float From, float To) widest = default, free = (FromLeft, Screen.CanvasWidth - FromRight);
        foreach (var road in roads.Append(float.MaxValue))
        {
            var gap = (From: free.From, To: Math.Min(road - RoadKeep, free.To));
            if (gap.To - gap.From > widest.To - widest.From)
            {
                widest = gap;
            }

            free.From = Math.Max(free.From, road + RoadKeep);
        }

        return (widest.From, Screen.CanvasWidth - widest.To);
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
