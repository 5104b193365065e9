/*
 * Paints one tunnel mouth from the back to the front: an inner ring of stones where the mouth
 * looks towards the viewer, soft darkness on the road, the opening, then the outer ring. Paint
 * works out the arch's direction and the stones' order, and PaintStone draws one irregular stone
 * at a time with the land's rock tones.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Builds an arch of the land's own stone across the road where it meets a hill.</summary>
internal sealed class TunnelMouthPainter(MapCanvas page)
{
    /// <summary>
    /// Odd, so that index 5 gives a share of exactly 0.5, the larger stone at the crown.
    /// </summary>
    private const int Stones = 11;
    private const float Height = 0.78f;
    private static readonly SKColor Darkness = Pigments.Rgb(0x17101a);

    private readonly Easel easel = page.Easel;
    private readonly Tones rock = page.Style.Rock;

    /// <param name="facing">Out of the tunnel.</param>
    public void Paint(Vector2 place, Vector2 facing)
    {
        // Seen edge on, an arch would be a line: turn it towards the viewer, as a picture book does.
        bool facesAway = facing.Y > 0.7f;
        var turned = facesAway ? facing : Vector2.Normalize(facing + new Vector2(0, -MathF.Abs(facing.X) * 0.95f));
        var across = new Vector2(-turned.Y, turned.X);
        // Lengthens the turned arch so that it still spans the road: facing (1, 0) gives an across
        // of about (0.48, 0.5), half a unit to each side.
        across *= 0.5f / MathF.Abs(Vector2.Dot(turned, facing));
        float height = facesAway ? Height * 0.6f : Height;
        Vector2 OnArch(float share) => place + across * MathF.Cos(share * MathF.PI) + new Vector2(0, height * MathF.Sin(share * MathF.PI));
        // The foot higher on the map comes first, so nearer stones overlap farther ones.
        float[] shares = [.. Enumerable.Range(0, Stones).Select(i => i / (Stones - 1f))
            .OrderByDescending(share => across.Y * (0.5f - share))];

        var behind = -facing * 0.15f + new Vector2(0, 0.05f);
        if (!facesAway)
        {
            Array.ForEach(shares, share => PaintStone(OnArch(share) + behind, 0.19f, -0.35f));
        }

        var opening = easel.Shape(Enumerable.Range(0, 21).Select(i => OnArch(i / 20f)));
        // Six strokes, from 64 down to 4 wide, pile up so that the dark deepens towards the
        // middle.
        for (float spread = 64; spread > 0; spread -= 12)
        {
            easel.Stroke(Easel.Pixel(place + across * 0.7f), Easel.Pixel(place - across * 0.7f), Darkness, spread, 0.2f);
        }

        easel.Fill(opening, facesAway ? rock.At(-0.4f) : Darkness);
        Array.ForEach(shares, share => PaintStone(OnArch(share), share is 0 or 1 or 0.5f ? 0.18f : 0.14f, 0.35f));
    }

    private void PaintStone(Vector2 centre, float radius, float light)
    {
        float turn = easel.Between(0, 1);
        var stone = easel.Shape(Enumerable.Range(0, 6).Select(i => (i + turn) * MathF.Tau / 6).Select(angle =>
            centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * easel.Between(0.9f, 1.1f)));
        easel.Fill(stone, rock.At(light - 0.6f));
        using (easel.Mask(stone))
        {
            easel.Fill(easel.Moved(stone, -3, -5), rock.At(light + easel.Between(-0.15f, 0.15f)));
            // Moved up and left by almost a radius, the shape overlaps the stone in one corner,
            // which becomes the highlight.
            easel.Fill(easel.Moved(stone, -radius * 45, -radius * 100), rock.Light, 0.7f);
        }

        easel.Stroke(stone, Easel.Ink, 2);
    }
}
