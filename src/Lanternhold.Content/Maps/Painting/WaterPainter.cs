/*
 * Paints the map's lakes and rivers as one body of water and returns its outline. Paint lays the
 * banks first, then masks everything else to a surface set slightly lower, so that a strip of bank
 * stays in sight. Within that mask come the depths, the ripples and, in lands with frozen lakes,
 * the ice, each covering part of what came before.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints rivers and lakes, sunk a little below their banks.</summary>
internal sealed class WaterPainter(MapCanvas page)
{
    private const float BankHeight = 11;

    private readonly Easel easel = page.Easel;
    private readonly LandStyle style = page.Style;

    /// <returns>All that is water.</returns>
    public SKPath Paint()
    {
        // Joined apart from the rivers because ice is laid on the lakes alone.
        var lakes = easel.Union(page.Map.Lakes.Select(lake => easel.Shape(easel.Ragged(lake, 0.07f))));
        var water = easel.Union([lakes, .. page.Map.Rivers.Select(river => easel.Shape(easel.Band(river.Course, river.Width / 2, 0.08f)))]);
        easel.Stroke(water, style.Ground.Dark, 40, 0.4f);
        easel.Stroke(water, style.Shore, 24, 0.55f, [14, 20, 40, 26]);
        easel.Stroke(water, style.Shore, 15);
        easel.Fill(water, style.Road.Dark);

        // Overlapping the water with itself moved 11 down leaves out a strip below each upper
        // edge, where the road tone filled in above shows as the bank.
        var surface = easel.Combine(water, SKPathOp.Intersect, easel.Moved(water, 2, BankHeight));
        using (easel.Mask(surface))
        {
            PaintDepths(surface);
            PaintRipples();
            if (style.HasFrozenLakes)
            {
                PaintIce(lakes);
            }

            easel.Stroke(surface, SKColors.White, 5, 0.8f, [46, 9, 14, 12, 70, 16]);
        }

        easel.Stroke(water, Easel.Ink, 1.8f, 0.75f);
        return water;
    }

    private void PaintDepths(SKPath surface)
    {
        easel.Fill(surface, style.Water.Dark);
        // The strokes run along the shoreline and the mask hides their outer half, so a width of
        // 92 reaches 46 inwards. Narrower ones on top make the water paler towards the shore.
        easel.Stroke(surface, style.Water.Mid, 92, 0.35f);
        easel.Stroke(surface, style.Water.Mid, 62, 0.5f);
        easel.Stroke(surface, style.Water.Mid, 40, 0.8f);
        easel.Stroke(surface, style.Water.Light, 22, 0.4f);
        // What the moved copy does not cover is a sliver along the upper left edges, shaded as if
        // by the bank.
        easel.Fill(easel.Combine(surface, SKPathOp.Difference, easel.Moved(surface, 5, 10)), style.Shade, 0.2f);
    }

    private void PaintRipples()
    {
        foreach (var river in page.Map.Rivers)
        {
            // Shares of the full width from the middle; they must stay within 0.5 either way to
            // keep the current in the river.
            foreach (float share in (float[])[-0.24f, -0.06f, 0.1f, 0.25f])
            {
                var current = easel.Line(river.Course.Shifted(share * river.Width).Points);
                easel.Stroke(current, style.Water.Light, 2, 0.45f, [easel.Between(18, 40), easel.Between(50, 90), 8, 60]);
            }
        }

        // Distances are negative in the water. Staying 0.2 from the shore leaves room for the
        // longest wave, which reaches 0.16 to each side.
        foreach (var place in easel.Scatter(0.42f).Where(place => page.Terrain.ToWater(place) < -0.2f))
        {
            float reach = easel.Between(0.06f, 0.16f);
            var wave = Enumerable.Range(-6, 13).Select(i => place + new Vector2(reach * i / 6, 0.014f * MathF.Cos(i * 1.05f)));
            easel.Stroke(easel.Line(wave), easel.Chance(0.4f) ? SKColors.White : style.Water.Light, 1.7f, 0.7f);
        }
    }

    private void PaintIce(SKPath lakes)
    {
        // Where a river runs into or out of a frozen lake the ice ends in a shelf, which shades the open water beside it.
        using (easel.Mask(lakes, outside: true))
        {
            easel.Stroke(easel.Moved(lakes, 0, 5), style.Water.Dark, 14, 0.45f);
            easel.Stroke(lakes, SKColors.White, 7, 0.9f);
        }

        using var mask = easel.Mask(lakes);
        easel.Fill(lakes, style.Water.Light.Mix(style.Water.Mid, 0.3f), 0.88f);
        easel.Stroke(lakes, SKColors.White, 44, 0.3f);
        // River points pass this test too, but the mask of the lakes keeps the gleams off them.
        foreach (var place in easel.Scatter(0.7f).Where(place => page.Terrain.ToWater(place) < 0))
        {
            var gleam = Easel.Pixel(easel.Near(place, 0.3f));
            easel.Stroke(gleam, gleam + new SKPoint(34, -26), SKColors.White, easel.Between(3, 10), 0.35f);
            page.Ground.PaintCracks(place, 0.13f, easel.Chance(0.5f) ? SKColors.White : style.Water.Dark, 0.5f);
        }
    }
}
