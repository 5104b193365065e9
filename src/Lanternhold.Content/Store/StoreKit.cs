namespace Lanternhold.Content;

/// <summary>The widgets that everything on sale shares.</summary>
internal static class StoreKit
{
    public static Sprite? Art(string name) => Resources.Sprite("Art/Store/" + name);

    /// <summary>A coloured alcove with slowly turning rays, for the goods to stand in.</summary>
    public static Node Showcase(this Node parent, Color tint, Placement place)
    {
        var alcove = parent.Picture(Art("showcase"), place, "Showcase");
        alcove.Color = tint;
        var window = alcove.Node.Box("Light", Fill(5));
        window.Add(new Mask());
        float size = MathF.Max(MathF.Max(place.SizeDelta.X, place.SizeDelta.Y) * 1.4f, 260f);
        window.Picture(Skin.Rays, Center(size, size), "Rays").Node.Add(new Idling((rays, seconds) => rays.LocalRotation = -6f * seconds));
        return alcove.Node;
    }

    /// <summary>Heroes side by side in an alcove, the last of them in front.</summary>
    public static void Lineup(this Node showcase, IReadOnlyList<int> heroIDs, float size, float step, float y)
    {
        foreach (var (place, heroID) in heroIDs.Index().OrderByDescending(entry => Math.Abs((2 * entry.Index) - heroIDs.Count + 1)))
        {
            float x = (place - ((heroIDs.Count - 1) / 2f)) * step;
            showcase.Icon(HeroArt.FigureOf(heroID).Picture, Bottom(size, size, x, y), $"Figure{heroID}");
        }
    }

    /// <summary>The green button that shows a price in money and starts the purchase.</summary>
    public static Button PriceButton(this Node parent, Placement place, string name = "Buy") => parent.Button(name, Tone.Green, "", place);

    /// <summary>The VIP points that a purchase earns; the rules write the number.</summary>
    public static Label VipPoints(this Node parent, Placement place)
    {
        var line = parent.Box("Vip", place);
        float size = place.SizeDelta.Y;
        line.Icon(Icons.Crown, Left(size, size));
        line.Label(Style.Small.Sized(15).Left.OneLine, Keyed("STORE_VIP_PLUS"), Left(44, size, size + 4), "Caption");
        return line.Label(Style.Strong.Sized(18).Left.OneLine, "", Within(left: size + 47), "Points");
    }

    /// <summary>A red seal for a discount; the rules write the number.</summary>
    public static Label DiscountSeal(this Node parent, Placement place)
    {
        var seal = parent.Picture(Art("seal"), place, "Seal").Node;
        seal.LocalRotation = 12f;
        return seal.Label(Style.Number.Sized(MathF.Round(place.SizeDelta.Y * 0.29f)).OneLine, "", Fill(4), "Discount");
    }

    /// <summary>A row of small reward slots, gathered at the left.</summary>
    public static GeneralItemGroupController Goods(this Node row, int slots, float size)
    {
        var items = Enumerable.Range(1, slots).Select(number =>
        {
            var slot = row.SmallSlot($"Goods{number}", null, Sized(size, size));
            return slot.Node.Add(new GeneralItem { itemAvatar = slot.Icon, itemQuantity = slot.Label }).Hidden();
        });
        return row.Add(new GeneralItemGroupController { listItems = [.. items] });
    }

    public static IconView SmallSlot(this Node parent, string name, Sprite? icon, Placement place)
    {
        var slot = parent.Slot(name, icon, place);
        slot.Icon.Widget.Placement = Fill(6);
        slot.Label.Style = Style.LightSmall.OneLine.Text;
        slot.Label.Widget.Placement = BottomBand(22, y: -4);
        return slot;
    }

    /// <summary>The controller lives on the whole tile, which it can hide; only the button takes clicks.</summary>
    public static T SoldBy<T>(this Node tile, T controller, Button button) where T : ButtonController
    {
        button.Clicked += controller.OnClick;
        return tile.Add(controller);
    }

    /// <summary>The colours of the alcoves.</summary>
    public static class Tint
    {
        public static Color Gems => Color.Hex(0x4f9be0);
        public static Color Stones => Color.Hex(0x9a72e0);
        public static Color Runes => Color.Hex(0x3fb0a0);
        public static Color Heroes => Color.Hex(0x5f8fdc);
        public static Color Special => Color.Hex(0xf09a3c);
        public static Color Boosters => Color.Hex(0x6fb84a);
    }
}
