namespace Lanternhold.Content;

/// <summary>What the popups of the timed rewards share: their pictures, and the small card that shows what was won.</summary>
internal static class TimedRewardsKit
{
    public static Sprite? Art(string name) => Resources.Sprite("Art/Rewards/" + name);

    /// <summary>A card over the popup with a picture and an amount, closed by its button.</summary>
    public static (Node Node, Image Icon, Label Amount, Button Ok) ClaimPanel(Node window, Sprite? icon)
    {
        var root = window.AddChild("Claimed").Hidden();
        var popup = root.AsPopup(480, 320, NoticeId.Rewards);
        popup.Body.Picture(Skin.Glow, Top(170, 170, y: -20));
        var picture = popup.Body.Icon(icon, Top(100, 100, y: 12), "Icon");
        var amount = popup.Body.Label(Style.Title.Sized(38).OneLine, "", Bottom(300, 50, y: 4), "Amount");
        var ok = popup.Button("Ok", Tone.Green, "OK", 180);
        return (root, picture, amount, ok);
    }
}
