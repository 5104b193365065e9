/*
 * Finds the stretches where a road comes close to water on either side and builds a bridge over
 * each. Paint draws the deck straight onto the canvas but hands the rails to the scenery as
 * callbacks, with a pier at both ends of each rail. The variation comes from the easel's seeded
 * dice, so adding or reordering a draw changes what is painted after it.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Builds a bridge wherever a road crosses water, following the road's curve.</summary>
internal sealed class BridgePainter(MapCanvas page)
{
    private const float HalfWidth = MapLayout.RoadWidth / 2 + 0.03f;
    private const float RailHeight = 15;

    private readonly Easel easel = page.Easel;
    private readonly Tones tones = page.Style.Bridge;

    public void Paint(SKPath water)
    {
        List<Route> built = [];
        foreach (var span in page.Terrain.Roads.SelectMany(Spans))
        {
            // Roads that share a crossing yield nearly the same span, so one whose middle lies
            // within 0.2 of a built bridge is skipped.
            if (built.All(other => other.DistanceTo(span.At(span.Length / 2)) > 0.2f))
            {
                built.Add(span);
                PaintDeck(span, water);
                RaiseRail(span.Shifted(HalfWidth));
                RaiseRail(span.Shifted(-HalfWidth));
            }
        }
    }

    private IEnumerable<Route> Spans(Route road)
    {
        float? start = null;
        foreach (float along in road.Steps(0.05f))
        {
            bool wet = MathF.Min(page.Terrain.ToWater(road.Beside(along, 0.3f)), page.Terrain.ToWater(road.Beside(along, -0.3f))) < 0.05f;
            if (wet)
            {
                start ??= along;
            }
            else if (start is { } from)
            {
                // Here along is the first dry step, up to 0.05 past the last wet one, so both
                // banks get a similar overlap: 0.16 before, 0.12 to 0.17 after. A start below 0
                // still works, as a route runs straight on beyond its ends.
                yield return road.Between(from - 0.16f, along + 0.12f);
                start = null;
            }
        }
    }

    private void PaintDeck(Route span, SKPath water)
    {
        var deck = easel.Shape(easel.Band(span, HalfWidth, 0));
        // The mask keeps the shadow on the water and off the banks.
        using (easel.Mask(water))
        {
            easel.Fill(easel.Moved(deck, 7, 26), Easel.Shadow, 0.3f);
        }

        var beam = easel.Moved(deck, 0, 8);
        easel.Fill(beam, tones.Dark);
        easel.Stroke(beam, Easel.Ink, 2);
        float[] joints = [.. span.Steps(0.125f)];
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            float left = HalfWidth + easel.Between(0, 0.03f);
            float right = -HalfWidth - easel.Between(0, 0.03f);
            var plank = easel.Shape([span.Beside(from, left), span.Beside(to, left), span.Beside(to, right), span.Beside(from, right)]);
            // Shifts the tone along the span: +0.3 at the start, 0 halfway and close to -0.3 at
            // the last plank.
            float arch = MathF.Cos(MathF.PI * from / span.Length) * 0.3f;
            easel.Fill(plank, tones.At(0.25f + arch + easel.Between(-0.25f, 0.25f)));
            easel.Stroke(plank, tones.Dark, 1.5f);
            float grain = easel.Between(-0.35f, 0.15f);
            float middle = (from + to) / 2;
            easel.Stroke(Easel.Pixel(span.Beside(middle, grain)), Easel.Pixel(span.Beside(middle, grain + 0.2f)), tones.Dark, 1, 0.4f);
        }
    }

    private void RaiseRail(Route side)
    {
        // The rail rises from 15 pixels at its ends to 22 in the middle; subtracting lifts it, as
        // canvas y runs down.
        SKPoint Top(float along) =>
            Easel.Pixel(side.At(along)) - new SKPoint(0, RailHeight + 7 * MathF.Sin(MathF.PI * along / side.Length));
        page.Scenery.Stand(MathF.Max(side.Start.Y, side.End.Y) + 0.01f, () =>
        {
            foreach (float along in side.Steps(0.24f))
            {
                page.PaintTimber(easel.Path(post => post.AddPoly([Easel.Pixel(side.At(along)), Top(along)], false)), 3);
            }

            page.PaintTimber(easel.Path(rail => rail.AddPoly([.. side.Steps(0.1f).Select(Top)], false)), 4.5f);
        });
        page.Stand("pier", side.Start);
        page.Stand("pier", side.End);
    }
}
