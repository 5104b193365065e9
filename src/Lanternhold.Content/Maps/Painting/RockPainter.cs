/*
 * Turns a closed outline into a block with a raised top, a foot and a ring of cliff faces between
 * them. Crags use the map's own outlines, while a tunnel's hill gets one built around its bore,
 * with the mouths painted on afterwards. PaintPlateau goes from shadow to faces to top, and this
 * order hides the far faces behind the turf.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints raised ground with a cliff all round it: crags, and the hills that tunnels run through.</summary>
internal sealed class RockPainter(MapCanvas page)
{
    private const float CragHeight = 0.44f;

    private readonly Easel easel = page.Easel;
    private readonly LandStyle style = page.Style;

    public void Paint()
    {
        // The furthest crag, highest in the picture, comes first so that nearer ones overlap it.
        foreach (var crag in page.Map.Crags.OrderByDescending(crag => crag.Points.Min(point => point.Y)))
        {
            PaintPlateau(crag, -CragHeight / 2, CragHeight / 2);
        }

        var mouths = new TunnelMouthPainter(page);
        foreach (var tunnel in page.Map.Tunnels)
        {
            PaintPlateau(Hill(tunnel.Bore), 0, 0.55f);
            mouths.Paint(tunnel.Entrance.Position, -tunnel.Entrance.Direction);
            mouths.Paint(tunnel.Exit.Position, tunnel.Exit.Direction);
        }
    }

    private static Route Hill(Route bore)
    {
        const float Radius = MapTerrain.HillRadius - 0.1f;
        // The ridge stops 0.2 short of both ends of the bore. For a bore shorter than 0.5 the
        // maximum takes over, so that the ridge still runs from 0.2 to 0.3.
        var ridge = bore.Between(0.2f, MathF.Max(bore.Length - 0.2f, 0.3f));
        float[] steps = [.. ridge.Steps(0.6f)];
        // Goes up one side and back down the other, with a point just beyond each end to round it
        // off.
        return Route.Around(
        [
            ridge.At(-0.15f), .. steps.Select(along => ridge.Beside(along, Radius)),
            ridge.At(ridge.Length + 0.15f), .. Enumerable.Reverse(steps).Select(along => ridge.Beside(along, -Radius)),
        ]);
    }

    private void PaintPlateau(Route outline, float footLevel, float topLevel)
    {
        Vector2[] corners = [.. outline.Steps(0.21f).SkipLast(1).Select(along =>
            easel.Near(outline.Beside(along, 0.15f * easel.Noise.At(outline.At(along) * 2.1f)), 0.06f))];
        var middle = outline.Points.Aggregate(Vector2.Add) / outline.Points.Count;
        // Drawn in by 0.06 towards the middle and lifted, so that the faces lean inwards. Index i
        // means the same corner in corners, top and foot.
        Vector2[] top = [.. corners.Select(corner => corner + Vector2.Normalize(middle - corner) * 0.06f + new Vector2(0, topLevel))];
        Vector2[] foot = [.. corners.Select(corner => easel.Near(corner + new Vector2(0, footLevel), 0.07f))];
        easel.Fill(easel.Moved(easel.Shape(foot), 13, 9), Easel.Shadow, 0.24f);

        // Far faces first, so the near ones cover them.
        int[] faces = [.. Enumerable.Range(0, top.Length).OrderByDescending(i => top[i].Y)];
        SKPath Face(int i) => easel.Shape([top[i], top[(i + 1) % top.Length], foot[(i + 1) % top.Length], foot[i]]);
        // All outlines go down before any fill, so the fills cover the lines between faces and the
        // ink remains mainly around the whole block.
        Array.ForEach(faces, i => easel.Stroke(Face(i), Easel.Ink, 4));
        foreach (int i in faces)
        {
            int next = (i + 1) % top.Length;
            // Near 1 for a face on the left, whose inward direction points right, and near -1 on
            // the right, so light falls from the left. The random part keeps neighbouring faces
            // apart.
            float sunward = Vector2.Normalize(middle - corners[i]).X;
            easel.Fill(Face(i), style.Rock.At(0.6f * sunward + easel.Between(-0.4f, 0.4f)));
            PaintStrata(top[i], top[next], foot[next], foot[i]);
        }

        // The first corner is repeated to close the route, as Ragged expects.
        PaintTop(new Route([.. top, top[0]]));
        // Only the near side of the foot is in view, so tufts and stones go below the middle,
        // outside the outline and clear of the road.
        foreach (var place in foot.Where(place => !outline.Encloses(place) && place.Y < middle.Y && page.Terrain.ToRoad(place) > 0.15f))
        {
            page.Lay(easel.Chance(0.35f) ? "rock" : style.Tufts[0], place - new Vector2(0, 0.03f), easel.Between(0.6f, 1.3f));
        }
    }

    private void PaintStrata(Vector2 topA, Vector2 topB, Vector2 footB, Vector2 footA)
    {
        // The two ends of the layer differ by up to 0.1 of the face's height, so the line tilts a
        // little.
        float level = easel.Between(0.4f, 0.7f);
        var (a, b) = (Vector2.Lerp(topA, footA, level), Vector2.Lerp(topB, footB, level + easel.Between(-0.1f, 0.1f)));
        easel.Fill(easel.Shape([a, b, footB, footA]), style.Rock.Dark, 0.3f);
        easel.Stroke(Easel.Pixel(a), Easel.Pixel(b), style.Rock.Light, 1.5f, 0.5f);
        easel.Stroke(Easel.Pixel(topA), Easel.Pixel(footA), style.Rock.Dark.Mix(Easel.Ink, 0.4f), 1.4f, 0.8f);
    }

    private void PaintTop(Route rim)
    {
        var turf = easel.Shape(easel.Ragged(rim, 0, 0.025f));
        easel.Fill(easel.Moved(turf, 0, 7), Easel.Shadow, 0.25f);
        easel.Stroke(turf, Easel.Ink, 3.4f, 0.9f);
        easel.Fill(turf, style.Plateau);
        using var mask = easel.Mask(turf);
        foreach (var place in easel.Scatter(0.36f).Where(rim.Encloses))
        {
            easel.Fill(easel.Shape(easel.Blot(place, 0.2f)), style.Ground.At(easel.Between(-1, 1)), 0.3f);
            page.Lay(easel.Pick(style.Tufts), easel.Near(place, 0.1f));
        }

        // The mask still holds, so only the inner halves show: a dark border about 15 wide under a
        // light rim of about 3.5.
        easel.Stroke(turf, style.Ground.Dark, 30, 0.3f);
        easel.Stroke(turf, style.Ground.Light, 7, 0.7f);
    }
}
