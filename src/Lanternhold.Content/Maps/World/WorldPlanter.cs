/*
 * Decides what grows and stands on the world map. Plant goes through mountains, a scatter of
 * vegetation, the listed sights and the lamps, and hands nearly all of it to the scenery's queue,
 * so the order here matters little for what covers what. Flowers and tufts are the exception: they
 * are laid at once and end up beneath everything that stands. The canvas's Room keeps the random
 * growth off places, roads, water and sights.
 */
namespace Lanternhold.Content;

/// <summary>Raises the world map's mountains, forests, sights and lamps.</summary>
internal sealed class WorldPlanter(WorldCanvas page)
{
    private const float TreeScale = 0.46f;

    private readonly Easel easel = page.Easel;

    public void Plant()
    {
        RaiseMountains();
        foreach (var place in easel.Scatter(0.27f))
        {
            PlantAt(place);
        }

        foreach (var sight in WorldGeography.Sights)
        {
            page.Scenery.Stand(page.StyleAt(sight.Position), sight);
        }

        RaiseLamps();
    }

    private void RaiseMountains()
    {
        foreach (var range in WorldGeography.Ranges)
        {
            foreach (var (index, along) in range.Steps(0.33f).Index())
            {
                // Steps alternate between the two sides of the range, which makes a staggered
                // double row.
                var place = easel.Near(range.Beside(along, index % 2 == 0 ? 0.25f : -0.25f), 0.12f);
                // The second test looks 0.6 above the foot, where the drawing rises, so that a
                // mountain does not hide the road behind it.
                if (page.Room(place) > 0.25f && WorldGeography.Road.DistanceTo(place + new Vector2(0, 0.6f)) > 0.4f)
                {
                    string art = page.StyleAt(place).Land switch
                    {
                        Land.Greenmarch => "mountain",
                        Land.Sunscar => "butte",
                        Land.Rimefell => "peak",
                        _ => "fang",
                    };
                    page.Stand(art, place, art == "butte" ? easel.Between(0.5f, 0.95f) : easel.Between(0.75f, 1.2f));
                }
            }
        }
    }

    private void PlantAt(Vector2 place)
    {
        var style = page.StyleAt(place);
        // The deduction makes desert groves rare: noise must exceed 0.4 there, against -0.15
        // elsewhere, and then half of those are dropped.
        float lushness = easel.Noise.At(place * 0.85f + new Vector2(12)) - (style.Land == Land.Sunscar ? 0.55f : 0);
        bool isForest = lushness > -0.15f && easel.Chance(style.Land == Land.Sunscar ? 0.5f : 0.95f);
        if (!isForest && easel.Chance(0.6f))
        {
            return;
        }

        float room = MathF.Min(page.Room(place), WorldGeography.Ranges.Min(range => range.DistanceTo(place)) - 0.45f);
        if (isForest && room > 0.1f && page.Room(place + new Vector2(0, 0.3f)) > 0)
        {
            // Dividing by 2.01 rather than 2 keeps the index in range when the noise is 1: with
            // three groves, 2 / 2.01 * 3 is 2.99, which gives index 2.
            var grove = style.Groves[(int)((easel.Noise.At(place * 0.6f) + 1) / 2.01f * style.Groves.Length)];
            page.Stand(easel.Pick(grove), place, TreeScale * easel.Between(0.85f, 1.2f));
        }
        else if (room > 0.4f && style.Land == Land.Greenmarch && easel.Chance(0.3f))
        {
            page.Stand("hill", place, easel.Between(0.6f, 0.9f));
        }
        else if (room > 0.1f && easel.Chance(0.25f))
        {
            page.Stand(easel.Pick(easel.Pick(style.Clusters)), place, TreeScale * 1.15f);
        }
        else if (room > 0.05f)
        {
            page.Scenery.Lay(style, easel.Pick(easel.Chance(0.3f) ? style.Flowers : style.Tufts), place, 0.75f);
        }
    }

    /// <summary>One lamp beside each leg of the road.</summary>
    private void RaiseLamps()
    {
        var road = WorldGeography.Road;
        float[] stops = [.. WorldGeography.Places.Select(place => road.Locate(place.Position))];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            float along = float.Lerp(from, to, 0.58f);
            // The side flips with the road's heading, so lamps stay on the same side as seen on
            // the map.
            var place = road.Beside(along, road.DirectionAt(along).X > 0 ? 0.2f : -0.2f);
            // Legs whose lamp would stand in the sea or near a river go without one.
            if (page.Inland(place) > 0 && WorldGeography.Rivers.All(river => river.DistanceTo(place) > 0.3f))
            {
                page.Stand("lamp", place, 0.72f);
            }
        }
    }
}
