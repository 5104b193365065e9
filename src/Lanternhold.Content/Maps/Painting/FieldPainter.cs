/*
 * Covers the fields with crops when the land's style names one and with paving slabs otherwise,
 * then raises the fences. Both kinds take a staggered grid from Rows over the field's bounding box
 * and keep only the places that the closed outline encloses. Soil and slabs are painted at once,
 * while fences go to the scenery as callbacks.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints what people have made of the ground: crops, paving and fences.</summary>
internal sealed class FieldPainter(MapCanvas page)
{
    private readonly Easel easel = page.Easel;
    private readonly LandStyle style = page.Style;

    public void Paint()
    {
        foreach (var field in page.Map.Fields)
        {
            if (style.Crop is { } crop)
            {
                PaintCrop(field, crop);
            }
            else
            {
                PaintPaving(field);
            }
        }

        page.Map.Fences.ForEach(RaiseFence);
    }

    /// <summary>
    /// Goes from the top of the picture down, so that what is laid later stands in front. Odd rows
    /// start further right by the stagger. Places can fall outside the field, so callers must
    /// filter them.
    /// </summary>
    private static IEnumerable<Vector2> Rows(Route field, Vector2 pitch, float stagger)
    {
        var (least, most) = (field.Points.Aggregate(Vector2.Min), field.Points.Aggregate(Vector2.Max));
        for (int row = 0; most.Y - row * pitch.Y > least.Y; row++)
        {
            for (float x = least.X + row % 2 * stagger; x < most.X; x += pitch.X)
            {
                yield return new Vector2(x, most.Y - row * pitch.Y);
            }
        }
    }

    private void PaintCrop(Route field, string crop)
    {
        var soil = easel.Shape(easel.Ragged(field, 0.03f, 0.025f));
        // Painted before the fill, which covers its inner half and leaves a rim 7 pixels wide
        // around the soil.
        easel.Stroke(soil, style.Ground.Dark, 14, 0.6f);
        easel.Fill(soil, style.Road.At(-0.7f));
        easel.Stroke(soil, Easel.Ink, 1.4f, 0.5f);
        var rows = Rows(field, new Vector2(0.085f, 0.155f), 0.04f);
        foreach (var place in rows.Where(at => field.Encloses(at) && field.DistanceTo(at) > 0.06f))
        {
            easel.Dab(Easel.Pixel(place), 8, Easel.Ink, 0.2f, 0.4f);
            page.Lay(crop, easel.Near(place, 0.015f), easel.Between(0.9f, 1.15f));
        }
    }

    private void PaintPaving(Route field)
    {
        var pitch = new Vector2(0.3f, 0.19f);
        easel.Fill(easel.Shape(easel.Ragged(field, 0.05f, 0.04f)), style.Ground.Dark, 0.45f);
        foreach (var place in Rows(field, pitch, pitch.X / 2).Where(field.Encloses))
        {
            // About half the slabs are missing at the edge; 0.2 inside it the chance is 0.76, and
            // from about 0.385 none is left out.
            if (easel.Chance(0.5f + field.DistanceTo(place) * 1.3f))
            {
                Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
                // The factor 0.42 makes a slab 0.252 wide in a pitch of 0.3, and the gap of 0.048
                // is more than two corners nudged by 0.014 can close.
                var slab = easel.Shape(corners.Select(corner => easel.Near(place + corner * pitch * 0.42f, 0.014f)));
                easel.Fill(easel.Moved(slab, 0.5f, 2.5f), style.Rock.Dark, 0.7f);
                easel.Fill(slab, style.Rock.Light.Mix(style.Ground.At(easel.Between(-0.5f, 1)), 0.55f));
                easel.Stroke(slab, style.Rock.Dark, 1, 0.5f);
            }
        }
    }

    private void RaiseFence(Route fence) => page.Scenery.Stand(fence.Points.Average(point => point.Y), () =>
    {
        SKPoint[] feet = [.. fence.Steps(0.3f).Select(along => Easel.Pixel(fence.At(along)))];
        easel.Stroke(easel.Moved(easel.Line(fence.Points), 4, 1), Easel.Shadow, 5, 0.2f);
        foreach (float height in (float[])[7, 15])
        {
            SKPoint[] rail = [.. feet.Select(foot => foot - new SKPoint(0, height + easel.Between(-1.5f, 1.5f)))];
            page.PaintTimber(easel.Path(path => path.AddPoly(rail, false)), 2.4f);
        }

        // Posts come after the rails to cover them where they cross, and at 20 pixels they rise
        // past the upper rail, which lies at 13.5 to 16.5.
        foreach (var foot in feet)
        {
            page.PaintTimber(easel.Path(path => path.AddPoly([foot, foot - new SKPoint(easel.Between(-1.5f, 1.5f), 20)], false)), 3.6f);
        }
    });
}
