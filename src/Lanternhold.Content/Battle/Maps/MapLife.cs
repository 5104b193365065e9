/*
 * Adds a map's fishermen, and snow if its land is Rimefell, under the node passed in. A fisher's
 * catch is driven by the events of its animation, while the snow's emitter is left for
 * SnowfallEffect to run.
 */
namespace Lanternhold.Content;

/// <summary>What moves on a map without fighting: its fishermen and its weather.</summary>
internal static class MapLife
{
    public static void Add(Node node, MapLayout map)
    {
        foreach (var fisher in map.Fishers)
        {
            AddFisher(node.AddPoint("Fisher", fisher.Position.ToVector3()), fisher);
        }

        if (map.Land == Land.Rimefell)
        {
            AddSnow(node.AddChild("Snow"));
        }
    }

    private static void AddFisher(Node node, MapProp place)
    {
        node.Face(right: !place.Flipped);
        node.Add(new FigureRenderer { Figure = Figure.Load(place.Art), SortByY = true });
        var fisher = node.Add(new FisherController
        {
            animator = node.Add(new Animator()),
            goldPosition = node.AddPoint("Gold", new Vector3(0.2f, 0.35f, 0)),
            chanceToSuccessFishing = 49,
            goldAmount = 10,
            cooldownTime = 18f,
        });
        // The catch hangs on the clip's Done event, so a fisher's art whose clip never raised it
        // would never reach OnCatch.
        fisher.animator.On(ClipEvent.Done, fisher.OnCatch).On(ClipEvent.Done, () => SoundObjects.PlayEffect("coins"));
    }

    /// <summary>
    /// The emitter does not play on enable, as SnowfallEffect has the play and rest times.
    /// MaxParticles just fits the longest-lived flakes: 60 a second for 5 seconds is 300, so a
    /// higher Rate or Lifetime needs a higher cap.
    /// </summary>
    private static void AddSnow(Node node) => node.Add(new SnowfallEffect
    {
        playTimeMin = 20,
        playTimeMax = 35,
        restTimeMin = 10,
        restTimeMax = 20,
        particle = node.Add(new ParticleEmitter
        {
            Sprite = Resources.Sprite("Art/Battle/snowflake")!,
            PlayOnEnable = false,
            Loop = true,
            Rate = 60,
            MaxParticles = 300,
            Area = MapLayout.Size * 0.65f,
            Lifetime = (3, 5),
            Direction = (245, 265),
            Speed = (0.4f, 0.8f),
            Spin = (-60, 60),
            StartSize = 0.1f,
            SizeVariation = 0.45f,
            FadeIn = 0.2f,
            FadeOut = 0.25f,
        }),
    });
}
