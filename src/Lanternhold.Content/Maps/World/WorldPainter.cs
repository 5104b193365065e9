/*
 * Paints the whole world picture in layers, each covering the last: sea, cliffs, land with its
 * inland water, road, standing scenery, clouds and light. Paint makes a WorldCanvas for the one
 * run and disposes of it at the end, while PaintLayers fixes the order. The planter only queues
 * the mountains, trees, sights and lamps, which are painted afterwards in one sorted pass. The
 * lights gathered on the way are used last, when night falls over the east.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints the world map with the battle maps' own colours and drawings, seen from far above.</summary>
internal sealed class WorldPainter(WorldCanvas page)
{
    /// <summary>
    /// In pixels, where down is positive. PaintSea moves the waterline by it directly, while
    /// PaintCliffs turns it into map units, where down is negative; both must use the same height
    /// for the cliffs to meet the water.
    /// </summary>
    private const float CliffHeight = 24;
    private const float RoadWidth = 19;

    private static readonly Tones Sea = new(0x1c5c9c, 0x2c8cc4, 0x8cdce4);
    private static readonly LandStyle Home = LandStyles.Of(Land.Greenmarch);

    private readonly Easel easel = page.Easel;

    public static void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var page = new WorldCanvas(canvas);
        canvas.ClipRect(page.Easel.Frame);
        new WorldPainter(page).PaintLayers();
    }

    private void PaintLayers()
    {
        var land = easel.Union(page.Shores.Select(shore => easel.Shape(shore.Points)));
        PaintSea(easel.Moved(land, 0, CliffHeight));
        PaintCliffs();
        // The mask trims whatever strays past the coast, such as border patches and the river
        // mouths.
        using (easel.Mask(land))
        {
            easel.Wash(0.14f, page.Ground.ColourAt);
            PaintBorders();
            page.Ground.PaintTexture(scale: 0.7f);
            easel.Stroke(land, SKColors.White, 9, 0.22f);
            PaintInlandWater();
        }

        easel.Stroke(land, Easel.Ink, 2.4f);
        PaintRoad();
        new WorldPlanter(page).Plant();
        // Has to follow Plant, which fills the queue. It empties the queue but leaves the lights
        // for PaintLight.
        page.Scenery.PaintStanding();
        foreach (var cloud in WorldGeography.Clouds)
        {
            page.Scenery.Lay(Home, "cloud", cloud, easel.Between(1, 1.6f));
        }

        PaintLight();
    }

    private void PaintSea(SKPath waterline)
    {
        easel.Wash(0.4f, place => Sea.At(-0.7f + 0.35f * easel.Noise.At(place * 0.5f)));
        // These strokes straddle the waterline, and the land and cliffs painted later cover much
        // of their inner half. Narrower and paler ones on top make the sea look shallow near the
        // coast.
        easel.Stroke(waterline, Sea.Mid, 190, 0.35f);
        easel.Stroke(waterline, Sea.Mid, 120, 0.6f);
        easel.Stroke(waterline, Sea.Light, 66, 0.3f);
        easel.Stroke(waterline, Sea.Light, 34, 0.5f);
        easel.Stroke(waterline, SKColors.White, 12, 0.85f, [60, 18, 22, 20]);
        foreach (var place in easel.Scatter(0.85f).Where(place => page.Inland(place) < -0.6f))
        {
            page.Scenery.Lay(Home, "wave", place, easel.Between(0.6f, 1.1f));
        }
    }

    private void PaintCliffs()
    {
        var drop = new Vector2(0, -CliffHeight / Sprite.PixelsPerUnit);
        foreach (var shore in page.Shores)
        {
            easel.Stroke(easel.Shape(shore.Points.Select(point => point + drop)), Easel.Ink, 4);
            // Shores repeat their first point at the end, so pairing neighbours also gives the
            // closing edge. Higher edges go first, so that nearer cliffs cover them; faces that
            // fall behind the land are hidden by its wash.
            foreach (var (a, b) in shore.Points.Zip(shore.Points.Skip(1)).OrderByDescending(edge => edge.First.Y))
            {
                var rock = page.StyleAt(a).Rock;
                var face = easel.Shape([a, b, b + drop, a + drop]);
                // With the coast running clockwise, edges that climb face west and are lit, and
                // those that descend face east and are dark. An edge due north gets 0.7 plus
                // chance, so 0.3 to 1.
                easel.Fill(face, rock.At(0.7f * Vector2.Normalize(b - a).Y + easel.Between(-0.4f, 0.3f)));
                easel.Stroke(face, rock.Dark, 1.2f);
            }
        }
    }

    /// <summary>Where two lands meet, each scatters patches of itself into the other.</summary>
    private void PaintBorders()
    {
        foreach (var place in easel.Scatter(0.17f))
        {
            var from = easel.Near(place, 0.5f);
            // A patch is painted only when a random neighbour belongs to another land, and it
            // takes that neighbour's colour, so the mixing stays close to the border.
            if (page.StyleAt(from) != page.StyleAt(place))
            {
                easel.Fill(easel.Shape(easel.Blot(place, easel.Between(0.07f, 0.22f), 0.02f)), page.Ground.ColourAt(from), 0.85f);
            }
        }
    }

    private void PaintInlandWater()
    {
        // Gathered first so that each pass below covers all waters before the next begins. The
        // fills then hide the ink where a river enters a lake, and the two join without a line
        // between them.
        List<(SKPath Shape, LandStyle Style)> waters =
        [
            .. WorldGeography.Rivers.Select(river => (easel.Shape(easel.Band(river, 0.11f, 0.05f)), page.StyleAt(river.End))),
            .. WorldGeography.Lakes.Select(lake => (easel.Shape(easel.Blot(lake.Centre, lake.Radius, 0.02f)), page.StyleAt(lake.Centre))),
        ];
        waters.ForEach(water => easel.Stroke(water.Shape, water.Style.Shore, 13, 0.9f));
        waters.ForEach(water => easel.Stroke(water.Shape, Easel.Ink, 3.6f, 0.8f));
        waters.ForEach(water => easel.Fill(water.Shape, water.Style.Water.At(water.Style.HasFrozenLakes ? 0.6f : 0)));
        foreach (var river in WorldGeography.Rivers)
        {
            var tones = page.StyleAt(river.End).Water;
            easel.Fill(easel.Shape(easel.Band(river, 0.05f, 0.04f)), tones.Dark, 0.35f);
            foreach (var place in river.Steps(0.3f).Select(along => easel.Near(river.At(along), 0.05f)))
            {
                easel.Dab(Easel.Pixel(place), easel.Between(3, 6), tones.Light, 0.9f, 0.25f);
            }
        }

        foreach (var lake in WorldGeography.Lakes)
        {
            var tones = page.StyleAt(lake.Centre).Water;
            easel.Stroke(easel.Shape(easel.Blot(lake.Centre, lake.Radius * 0.88f, 0)), tones.Light, 2.5f, 0.7f, [30, 14, 8, 14]);
            easel.Fill(easel.Shape(easel.Blot(lake.Centre, lake.Radius * 0.65f)), tones.Dark, 0.35f);
            easel.Fill(easel.Shape(easel.Blot(lake.Centre, lake.Radius * 0.4f)), tones.Dark, 0.4f);
            page.Scenery.Lay(Home, "wave", easel.Near(lake.Centre, lake.Radius * 0.3f), 0.7f);
        }
    }

    private void PaintRoad()
    {
        var road = WorldGeography.Road;
        var line = easel.Line(road.Points);
        easel.Stroke(easel.Moved(line, 1, 3), Easel.Shadow, RoadWidth + 14, 0.22f);
        easel.Stroke(line, Home.Road.Dark.Mix(Easel.Ink, 0.5f), RoadWidth + 5);
        foreach (var (position, _) in WorldGeography.Places)
        {
            easel.Dab(Easel.Pixel(position), 50, Home.Road.Dark.Mix(Easel.Ink, 0.5f), flatness: 0.64f);
            easel.Dab(Easel.Pixel(position), 47.5f, Home.Road.Light, flatness: 0.62f);
        }

        // Comes after the clearings, so that the road covers their dark rims where it enters them.
        easel.Stroke(line, Home.Road.Light, RoadWidth);
        foreach (var place in road.Steps(0.09f).Select(along => easel.Near(road.At(along), 0.06f)))
        {
            easel.Dab(Easel.Pixel(place), easel.Between(1.5f, 4), easel.Chance(0.6f) ? Home.Road.Dark : Home.Road.Mid, 0.45f);
        }

        // Boards lie 0.07 apart, or 7 pixels, less than the 9.5 of their ink, so no road shows
        // between them.
        foreach (float along in road.Steps(0.07f).Where(along => IsWet(road.At(along))))
        {
            var (left, right) = (Easel.Pixel(road.Beside(along, 0.15f)), Easel.Pixel(road.Beside(along, -0.15f)));
            easel.Stroke(left, right, Easel.Ink, 9.5f);
            easel.Stroke(left, right, Home.Bridge.At(easel.Between(0, 0.8f)), 6.5f);
        }
    }

    /// <summary>
    /// Rivers are painted 0.11 to each side, so 0.24 carries a bridge past both banks. The second
    /// test covers the strait and begins 0.12 before the shore; its limit on x keeps boards off the
    /// road where it nears other coasts.
    /// </summary>
    private bool IsWet(Vector2 point) =>
        WorldGeography.Rivers.Any(river => river.DistanceTo(point) < 0.24f)
        || (MathF.Abs(point.X - WorldGeography.Nightfall) < 1.5f && page.Inland(point) < 0.12f);

    private void PaintLight()
    {
        // Rises evenly from 0 at x 8.2 through 0.5 at 9.2 to 1 at 10.2, so dusk begins on the
        // mainland's eastern edge.
        static float Darkness(Vector2 place) => Math.Clamp((place.X - WorldGeography.Nightfall + 1.2f) / 2, 0, 1);
        var light = new LightPainter(easel);
        var clearings = WorldGeography.Places.Select(place => new Lamplight(place.Position, 1.2f, Home.Road.Light));
        // The clearings count as lamps here, which keeps the places readable at night, but they
        // get no halo below. Lamps in full daylight are left out.
        light.PaintNight([.. page.Scenery.Lights.Concat(clearings).Where(lamp => Darkness(lamp.Position) > 0)], Darkness);
        page.Scenery.Lights.ForEach(lamp => light.PaintHalo(lamp, 0.25f + 0.35f * Darkness(lamp.Position)));
        foreach (var place in easel.Scatter(0.6f).Where(place => easel.Chance(Darkness(place) * 0.6f) && page.Inland(place) < -0.4f))
        {
            light.PaintFirefly(place, Sea.Light);
        }

        // Darkens the rim. The scaled length is 1 at the middle of each edge and about 1.41 in the
        // corners, giving strengths of 0.09 and 0.34; inside 0.85 it is negative.
        easel.Wash(0.5f, place => Easel.Shadow.Faded(((place / WorldGeography.Size * 2).Length() - 0.85f) * 0.6f));
    }
}
