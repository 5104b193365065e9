/*
 * Runs the painters from the ground up, so that each coat covers the one before. Standing things
 * are gathered by several steps and painted together by PaintStanding, and light comes last
 * because it reads the lights in Scenery. The Easel is seeded from the map, so adding or moving a
 * random draw can change what later steps paint.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Paints a battle map from its layout, layer on layer. The same layout always gives the same picture.</summary>
internal static class MapPainter
{
    public static void Paint(SKCanvas canvas, MapLayout map)
    {
        // Declared before the page so that it is disposed after it, which also lifts the clip set
        // below.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var page = new MapCanvas(canvas, map);
        canvas.ClipRect(page.Easel.Frame);
        PaintGround(page);
        new FieldPainter(page).Paint();
        new RoadPainter(page).Paint();
        // The water is painted while the argument is evaluated, so it lies under the bridges.
        new BridgePainter(page).Paint(new WaterPainter(page).Paint());

        var planter = new Planter(page);
        planter.Sow();
        new RockPainter(page).Paint();
        map.Spots.ForEach(spot => page.Lay("spot", spot.Position));
        planter.Plant();
        map.Props.ForEach(prop => page.Scenery.Stand(page.Style, prop));
        RoadPosts.Place(map, page.Terrain).ForEach(post => page.Scenery.Stand(page.Style, post));
        page.Scenery.PaintStanding();
        PaintLight(page);
    }

    private static void PaintGround(MapCanvas page)
    {
        page.Easel.Wash(0.2f, page.Ground.ColourAt);
        page.Ground.PaintTexture();
        // Gloom starts 0.25 outside the woods: at 0.35 inside, the alpha is 0.6 * 0.5 = 0.3.
        // Further out the value is negative and Faded clamps it to 0.
        page.Easel.Wash(0.25f, place => page.Style.Shade.Faded(MathF.Min(0.55f, (0.25f - page.Terrain.ToWoods(place)) * 0.5f)));
        foreach (var landmark in page.Map.Props.Where(prop => prop.Footprint > 0))
        {
            page.Easel.Fill(page.Easel.Shape(page.Easel.Blot(landmark.Position, landmark.Footprint * 1.2f)), page.Style.Road.Mid, 0.45f);
        }
    }

    private static void PaintLight(MapCanvas page)
    {
        var light = new LightPainter(page.Easel);
        light.PaintDay(page.Style);
        if (page.Style.HasMist)
        {
            light.PaintMist(place => 0.03f + 0.03f * place.Length());
        }

        if (page.Map.IsNight)
        {
            light.PaintNight(page.Scenery.Lights, _ => 1);
        }

        if (page.Map.IsNight || page.Style.HasMist)
        {
            page.Scenery.Lights.ForEach(lamp => light.PaintHalo(lamp, page.Map.IsNight ? 0.36f : 0.26f));
            foreach (var place in page.Easel.Scatter(0.9f).Where(place => page.Terrain.ToWoods(place) < 0.3f && page.Easel.Chance(0.5f)))
            {
                light.PaintFirefly(place, page.Style.Water.Light.Mix(SKColors.Yellow, 0.35f));
            }
        }
    }
}
