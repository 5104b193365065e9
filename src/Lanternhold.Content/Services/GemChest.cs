/*
 * Builds a hidden gem chest and defines the one animation that shows, opens and hides it. Every
 * pose is worked out from the clip's progress alone, so nothing is carried over between frames or
 * plays. The tag, the state's name and the number of gems come from AdAndroid, so the chest and
 * the advert service agree on them.
 */
using Lanternhold.Services.PlatformSpecific.Android;

namespace Lanternhold.Content;

/// <summary>The chest that spills its gems after an interstitial. It lasts the run, as an advert can end in any scene.</summary>
internal static class GemChest
{
    private const string Art = "Art/Ads/gem_chest";
    private const float Seconds = 2.4f;
    private const float OpensAt = 0.6f;

    public static void Add(Node parent)
    {
        var chest = parent.Canvas("GemChest", CanvasOrder.System);
        chest.Tag = AdAndroid.GemChestTag;

        var view = chest.Box("Chest", Center(200, 200, y: -40)).Hidden();
        var rays = view.Picture(Skin.Rays, Center(340, 340, y: 20), "Rays").Node;
        view.Picture(Resources.Sprite(Art + "#box"), Center(0, 0, y: -18), "Box").SetNativeSize();
        var lid = view.Picture(Resources.Sprite(Art + "#lid"), Center(0, 0), "Lid");
        lid.SetNativeSize();
        var gems = Enumerable.Range(0, AdAndroid.ChestGems).Select(_ => view.Icon(Icons.Gem, Center(44, 44), "Gem").Node).ToArray();
        var amount = view.Label(Style.Number.Sized(34), $"+{AdAndroid.ChestGems}", Center(120, 48, y: -84), "Amount").Node;

        // The animator is on the canvas and not on the view, because the clip itself switches the
        // view on and off.
        chest.Add(new Animator { UnscaledTime = true }).Define(AdAndroid.GemChestState, Seconds, progress =>
        {
            var time = progress * Seconds;
            // Goes from 0 at 0.6 seconds to 1 at 0.95. The eases here also get values below 0 and
            // above 1, so they must hold at their ends.
            var opening = Ease.OutQuad.Apply((time - OpensAt) / 0.35f);
            view.SetActive(progress < 1f);
            // Pops up in the first 0.3 seconds and shrinks away in the last 0.25, from 2.15 to
            // 2.4.
            view.LocalScale = new Vector3(Ease.OutBack.Apply(time / 0.3f) * Maths.Clamp01((Seconds - time) / 0.25f));
            view.LocalRotation = time < OpensAt ? 6f * MathF.Sin(time * 40f) : 0f;
            lid.Node.Widget().AnchoredPosition = Vector2.Lerp(new Vector2(0f, 19f), new Vector2(-24f, 48f), opening);
            lid.Node.LocalRotation = 28f * opening;
            rays.LocalScale = amount.LocalScale = new Vector3(opening);
            rays.LocalRotation = time * 30f;
            Spill(gems, Ease.OutBack.Apply((time - OpensAt) / 0.5f));
        });
    }

    private static void Spill(Node[] gems, float flight)
    {
        for (var i = 0; i < gems.Length; i++)
        {
            // Spreads the gems evenly from 30 to 150 degrees: five would fly at 30, 60, 90, 120
            // and 150. It needs at least two gems, as it divides by one less than their number.
            gems[i].Widget().AnchoredPosition = Maths.Direction(Maths.Lerp(30f, 150f, i / (gems.Length - 1f))) * 115f * flight;
            gems[i].LocalScale = new Vector3(flight);
        }
    }
}
