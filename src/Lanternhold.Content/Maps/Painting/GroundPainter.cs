using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints open ground: broad light and shade, then patches, brush marks, drifts and cracks.</summary>
internal sealed class GroundPainter(Easel easel, Func<Vector2, LandStyle> styleAt)
{
    public SKColor ColourAt(Vector2 place) =>
        styleAt(place).Ground.At(0.15f + 0.75f * easel.Noise.At(place * new Vector2(0.45f, 0.7f)) + 0.3f * easel.Noise.At(place * 1.6f));

    /// <param name="scale">The size of the marks: 1 on a battle map, less for ground seen from afar.</param>
    public void PaintTexture(float scale = 1)
    {
        foreach (var place in easel.Scatter(1.15f * scale))
        {
            var tones = styleAt(place).Ground;
            var patch = easel.Shape(easel.Blot(place, easel.Between(0.3f, 0.75f) * scale, 0.06f * scale));
            easel.Fill(patch, easel.Chance(0.55f) ? tones.Light : tones.Dark, 0.26f);
        }

        foreach (var place in easel.Scatter(0.19f * MathF.Sqrt(scale)))
        {
            var tones = styleAt(place).Ground;
            easel.Dab(Easel.Pixel(place), easel.Between(2, 7) * scale, easel.Chance(0.5f) ? tones.Light : tones.Dark, 0.3f, 0.36f);
        }

        foreach (var place in easel.Scatter(1.5f * scale))
        {
            var style = styleAt(place);
            if (style.HasCracks && easel.Chance(style.HasDrifts ? 0.25f : 0.5f))
            {
                PaintCracks(place, 0.13f * scale, style.Shade, 0.3f);
            }
            else if (style.HasDrifts)
            {
                PaintDrift(place, easel.Between(0.55f, 1.05f) * scale, style);
            }
        }
    }

    /// <summary>Crooked lines that branch out from a point, in dry mud or in ice.</summary>
    public void PaintCracks(Vector2 centre, float stride, SKColor colour, float alpha)
    {
        for (float heading = easel.Between(0, 1); heading < MathF.Tau; heading += easel.Between(1, 1.7f))
        {
            var step = new Vector2(MathF.Cos(heading), MathF.Sin(heading) * 0.55f) * stride;
            Vector2[] crack = [centre, .. Enumerable.Range(1, 3).Select(i => easel.Near(centre + step * i, stride * 0.45f))];
            easel.Stroke(easel.Line(crack), colour, 1.4f, alpha);
            easel.Stroke(Easel.Pixel(crack[2]), Easel.Pixel(easel.Near(crack[2], stride * 1.3f)), colour, 1, alpha);
        }
    }

    /// <summary>A winding crest, lit on the side towards the sun and shaded on the other.</summary>
    private void PaintDrift(Vector2 centre, float reach, LandStyle style)
    {
        float phase = easel.Between(-1, 1);
        IEnumerable<Vector2> Ridge(float lift) => Enumerable.Range(-12, 25).Select(i => i / 12f).Select(t =>
            centre + reach * new Vector2(t, 0.2f * (1 - t * t) + 0.07f * MathF.Sin(t * 4 + phase) + lift * (1 - t * t) * (1 - t * t)));

        easel.Fill(easel.Shape(Ridge(0).Concat(Ridge(0.2f).Reverse())), style.Ground.Light, 0.6f);
        easel.Fill(easel.Shape(Ridge(0).Concat(Ridge(-0.3f).Reverse())), style.Ground.Dark, 0.35f);
        easel.Fill(easel.Shape(Ridge(0).Concat(Ridge(-0.13f).Reverse())), style.Ground.Dark.Mix(style.Shade, 0.15f), 0.5f);
    }
}
