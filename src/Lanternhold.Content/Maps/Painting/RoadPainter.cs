/*
 * Lays the roads as ever narrower bands over one another, from the faint verge to the light
 * middle, and then adds ruts, specks and cobbles. Trails are painted between the verge and the
 * bed, so the bed covers them where they meet a road. Bands joins all the roads into one path, so
 * a half-transparent fill does not darken where they overlap.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints the roads: worn verges, a ragged edge, wheel ruts, and the old cobbles showing through.</summary>
internal sealed class RoadPainter(MapCanvas page)
{
    private const float HalfWidth = MapLayout.RoadWidth / 2;

    private readonly Easel easel = page.Easel;
    private readonly Tones tones = page.Style.Road;
    private readonly IReadOnlyList<Route> roads = page.Terrain.Roads;

    public void Paint()
    {
        var verge = Bands(HalfWidth + 0.12f, 0.08f, 0.04f);
        easel.Fill(verge, page.Style.Ground.Dark.Mix(tones.Dark, 0.3f), 0.42f);
        PaintTrails();

        var bed = Bands(HalfWidth, 0.04f, 0.028f);
        // Stroked before the fill, which hides the inner half and leaves about 1.2 of outline
        // outside the bed.
        easel.Stroke(bed, tones.Dark.Mix(Easel.Ink, 0.25f), 2.4f, 0.8f);
        easel.Fill(bed, tones.Dark);
        using (easel.Mask(bed))
        {
            // The shifted copy misses the upper left rim of the bed, where the dark tone stays
            // visible and makes the road look sunken.
            easel.Fill(easel.Moved(bed, 1.5f, 5), tones.At(-0.22f));
            easel.Fill(Bands(HalfWidth - 0.09f, 0.06f, 0.02f), tones.Mid);
            easel.Fill(Bands(HalfWidth - 0.24f, 0.11f, 0.025f), tones.Light, 0.5f);
            foreach (var (index, road) in roads.Index())
            {
                // Each road is given those before it, so a stretch that several share gets its
                // surface once, from the first.
                PaintSurface(road, [.. roads.Take(index)]);
            }
        }
    }

    /// <summary>Bands all wind the same way, so in one path they fill as one shape; a true union of shared stretches is slow.</summary>
    private SKPath Bands(float halfWidth, float swell, float nibble) => easel.Path(path =>
    {
        foreach (var road in roads)
        {
            path.AddPath(easel.Shape(easel.Band(road, halfWidth, swell, nibble)));
        }
    });

    private void PaintTrails()
    {
        foreach (var trail in page.Map.Trails)
        {
            easel.Fill(easel.Shape(easel.Band(trail, 0.13f, 0.04f, 0.03f)), tones.Mid, 0.8f);
            foreach (float along in trail.Steps(0.17f))
            {
                PaintStone(easel.Near(trail.At(along), 0.05f), easel.Between(4, 7), tones.Light);
            }
        }
    }

    /// <summary>Leaves alone the stretches that this road shares with an earlier one.</summary>
    private void PaintSurface(Route road, Route[] earlier)
    {
        foreach (float along in road.Steps(0.13f).Where(along => earlier.All(other => other.DistanceTo(road.At(along)) > 0.3f)))
        {
            PaintRuts(road, along);
            var speck = road.Beside(along, easel.Between(-HalfWidth, HalfWidth));
            easel.Dab(Easel.Pixel(speck), easel.Between(1.5f, 4), easel.Chance(0.6f) ? tones.Dark : tones.Light, 0.5f);
            // Six stones across the road, from -0.32 to 0.305. Shifting each along by half its
            // offset slants the row.
            for (float left = -0.32f; left < 0.36f; left += 0.125f)
            {
                var place = easel.Near(road.Beside(along + left * 0.5f, left), 0.018f);
                // Old cobbles show in patches: none where the noise is 0.3 or less, all where it
                // exceeds 0.75, and some in between.
                if (easel.Noise.At(place * 1.15f + new Vector2(40)) > easel.Between(0.3f, 0.75f))
                {
                    PaintStone(place, easel.Between(5, 7), tones.Light.Mix(page.Style.Rock.At(easel.Between(0, 1)), 0.5f));
                }
            }
        }
    }

    private void PaintRuts(Route road, float along)
    {
        foreach (float left in (float[])[-0.17f, 0.17f])
        {
            // Sampled at four times the real offset, 0.68 to each side, so that the two ruts fade
            // in and out separately. Noise of zero or less leaves a gap; 0.5 gives a width of 3.
            float depth = easel.Noise.At(road.Beside(along, left * 4) * 1.3f);
            if (depth > 0)
            {
                var (from, to) = (Easel.Pixel(road.Beside(along, left)), Easel.Pixel(road.Beside(along + 0.11f, left)));
                easel.Stroke(from, to, tones.At(-0.3f), 1 + 4 * depth);
            }
        }
    }

    private void PaintStone(Vector2 place, float radius, SKColor colour)
    {
        var centre = Easel.Pixel(place);
        // The larger dark dab goes first and slightly lower, so it shows as a rim and shadow under
        // the stone.
        easel.Dab(centre + new SKPoint(0.4f, 1.2f), radius + 0.8f, tones.Dark, 0.6f, 0.72f);
        easel.Dab(centre, radius, colour, 1, 0.68f);
    }
}
