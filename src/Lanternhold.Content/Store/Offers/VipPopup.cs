namespace Lanternhold.Content;

/// <summary>The VIP panel: the way to the next level above, and every level's perks below.</summary>
internal static class VipPopup
{
    private const float RowHeight = 132f;

    public static void Build(Node root)
    {
        var popup = root.Hidden().AsPopup(1000, 560, Keyed("VIP_TITLE"));
        var progress = popup.Body.Picture(Skin.Plate, TopBand(104, y: 4), "Progress").Node;
        var bar = progress.Bar("Points", Tone.Gold, Bottom(560, 32, y: 18));
        var levels = popup.Body.Inset("Shelf", Within(top: 114, bottom: -6)).List("Levels", Fill(3), spacing: 6);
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
        popup.Body.VipPointsCounter("VipPoints", TopLeft(140, 40, y: -38));
        popup.CloseButton(panel.ClosePanel);
    }

    private static Label AddCrest(Node parent, string name, Placement place) =>
        parent.Picture(StoreKit.Art("vip_crest"), place, name).Node.Label(Style.Number.Sized(19).OneLine, "", BottomBand(28, y: 20));

    private static void AddLevel(Node list, int level)
    {
        var row = list.Plate($"Vip{level}", Sized(888, RowHeight));
        row.Icon(Icons.Crown, TopLeft(48, 48, 26, 20));
        var perks = row.Label(Style.Light.Sized(18).Left, "", Within(226, 8, 16, 10), "Perks");
        row.Add(new VipMemberItem
        {
            vip_level = level,
            txt_vip_level = row.Label(Style.Title.Sized(34).In(Color.White).Left.OneLine, "", TopLeft(120, 48, 84, 22), "Level"),
            txtAvisoToOpen = row.Label(Style.LightSmall, "", BottomLeft(190, 44, 14, 16), "Status"),
            txtDescricao = perks,
        });
    }
}
