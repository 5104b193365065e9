namespace Lanternhold.Content;

/// <summary>The VIP panel: the way to the next level above, and every level's perks below.</summary>
internal static class VipPopup
{
    /// <summary>The height of a row whose perks take no more room.</summary>
    private const float RowHeight = 132f;

    /// <summary>The room above and below a row's perks.</summary>
    private const float PerksMargin = 22f;

    public static void Build(Node root)
    {
        var popup = root.Hidden().AsPopup(1000, 560, Keyed("VIP_TITLE"));
        var progress = popup.Body.Picture(Skin.Plate, TopBand(104, y: 16), "Progress").Node;
        var bar = progress.Bar("Points", Tone.Gold, Bottom(560, 32, y: 18));
        var levels = popup.Body.Inset("Shelf", Within(top: 126, bottom: -6)).List("Levels", Fill(3), spacing: 6);
        for (int level = 1; level <= VipTier.Top; level++)
        {
            AddLevel(levels.Content.Node, level);
        }

        var panel = popup.Add(new VipMemberController
        {
            txt_vip_level_icon = AddCrest(progress, "Current", Left(92, 92, x: 50, y: 2)),
            txt_vip_level_icon_next = AddCrest(progress, "Next", Right(92, 92, x: 50, y: 2)),
            txtAvisoToAlcancar = progress.Label(Style.Light, "", Top(600, 36, y: 14), "Goal"),
            txt_progresso = bar.Label,
            progressBar = bar.Fill,
        });
        // Beside the title, with a margin from the frame's edge above it.
        popup.Body.VipPointsCounter("VipPoints", TopLeft(140, 40, y: -30));
        popup.CloseButton(panel.ClosePanel);
    }

    private static Label AddCrest(Node parent, string name, Placement place) =>
        parent.Picture(StoreKit.Art("vip_crest"), place, name).Node.Label(Style.Number.Sized(19).OneLine, "", BottomBand(28, y: 20));

    private static void AddLevel(Node list, int level)
    {
        var row = list.Plate($"Vip{level}", Sized(888, RowHeight));
        row.Icon(Icons.Crown, Left(48, 48, 26, y: 20));
        var perks = row.Label(Style.Light.Sized(18).Left, "", Within(226, PerksMargin, 16, PerksMargin), "Perks");
        row.Add(new VipMemberItem
        {
            vip_level = level,
            txt_vip_level = row.Label(Style.Title.Sized(34).In(Color.White).Left.OneLine, "", Left(120, 48, 84, y: 20), "Level"),
            txtAvisoToOpen = row.Label(Style.LightSmall, "", Left(190, 44, 14, y: -28), "Status"),
            txtDescricao = perks,
        });
        row.Add(new PerksFit { perks = perks });
    }

    /// <summary>
    /// Makes a level's row tall enough for its perks, one a line, as many as the level has; the name and the status stay in its middle.
    /// </summary>
    private sealed class PerksFit : Component
    {
        private string? fitted;

        public required Label perks { get; init; }

        protected override void OnLateUpdate()
        {
            float width = perks.Widget.Size.X;
            if (perks.Text == fitted || width <= 0)
            {
                return;
            }

            fitted = perks.Text;
            float needed = MathF.Ceiling(perks.TextSizeIn(new Vector2(width, 0)).Y) + (2 * PerksMargin);
            var row = Node.Widget();
            row.SizeDelta = row.SizeDelta with { Y = MathF.Max(RowHeight, needed) };
        }
    }
}
