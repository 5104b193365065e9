/*
 * Scatters candidate places over the map and keeps those whose distances to roads, water, rock and
 * the rest allow a drawing. MapTerrain's distances are negative inside a thing and positive
 * outside it. Sow lays flat drawings before the rock is painted; Plant follows the rock and mostly
 * hands standing things to Scenery, so it must run before PaintStanding.
 */
namespace Lanternhold.Content;

/// <summary>Decides where everything grows that the map file does not place by hand.</summary>
internal sealed class Planter(MapCanvas page)
{
    private readonly Easel easel = page.Easel;
    private readonly LandStyle style = page.Style;
    private readonly MapTerrain terrain = page.Terrain;

    /// <summary>Tufts and flowers: flat enough to be walked over.</summary>
    public void Sow()
    {
        foreach (var place in easel.Scatter(0.27f))
        {
            // Comparing noise with a random threshold gives patches with soft edges: noise of 0.25
            // passes about half the time, and noise below -0.5 fails.
            if (easel.Noise.At(place * 1.3f + new Vector2(70)) > easel.Between(-0.5f, 1) && terrain.ToAnything(place) > 0.06f)
            {
                page.Lay(easel.Pick(style.Tufts), place, easel.Between(0.8f, 1.2f));
            }
        }

        foreach (var bed in easel.Scatter(1.25f))
        {
            string flower = easel.Pick(style.Flowers);
            foreach (var place in Enumerable.Range(0, 4).Select(_ => easel.Near(bed, 0.3f)).Where(at => terrain.ToAnything(at) > 0.12f))
            {
                page.Lay(flower, place, easel.Between(0.85f, 1.15f));
            }
        }

        SowVerges();
    }

    public void Plant()
    {
        PlantWoods();
        PlantClusters();
        PlantWaterside();
        PlantRock();
    }

    private void SowVerges()
    {
        foreach (var road in terrain.Roads)
        {
            foreach (float along in road.Steps(0.2f))
            {
                // Just outside the edge of this road, yet possibly on another where roads meet,
                // hence the ToRoad test below.
                var place = road.Beside(along, (easel.Chance(0.5f) ? 1 : -1) * (MapLayout.RoadWidth / 2 + 0.02f));
                if (terrain.ToRoad(place) > 0 && terrain.ToWater(place) > 0.3f && terrain.ToRock(place) > 0.2f)
                {
                    bool stone = easel.Chance(0.14f);
                    page.Lay(stone ? "rock" : style.Tufts[0], place - new Vector2(0, 0.03f), stone ? easel.Between(0.35f, 0.6f) : 1);
                }
            }
        }
    }

    private void PlantWoods()
    {
        foreach (var place in easel.Scatter(style.TreeSpacing))
        {
            // Positive inside the woods. Where a tree would hide something, undergrowth takes its
            // place with a chance of 0.9; on the fringe, up to 0.25 outside, the chance is 0.55.
            float depth = -terrain.ToWoods(place);
            if (depth > 0 && HidesNothing(place))
            {
                // The low frequency makes broad regions of one mix. With three groves, noise of
                // 0.3 gives 0.725 * 3 = 2.175, so index 2; the clamp catches noise that overshoots
                // either end.
                float blend = 0.5f + 0.75f * easel.Noise.At(place * 0.4f + new Vector2(20));
                var grove = style.Groves[Math.Clamp((int)(blend * style.Groves.Length), 0, style.Groves.Length - 1)];
                float gloom = Math.Clamp(depth * 0.17f + easel.Between(-0.08f, 0.12f), 0, 0.42f);
                page.Scenery.Stand(style, new MapProp(easel.Pick(grove), place, easel.Between(0.85f, 1.2f)), gloom);
            }
            else if (depth > -0.25f && terrain.ToAnything(place) > 0.25f && easel.Chance(depth > 0 ? 0.9f : 0.55f))
            {
                page.Stand(easel.Pick(style.Undergrowth), place, easel.Between(0.8f, 1.2f));
            }
        }
    }

    private void PlantClusters()
    {
        List<Vector2> planted = [];
        foreach (var place in easel.Scatter(0.4f))
        {
            bool isOpen = terrain.ToAnything(place) > 0.45f && terrain.ToWoods(place) > 0.25f;
            if (isOpen && planted.All(other => Vector2.Distance(other, place) > 1.35f))
            {
                planted.Add(place);
                // Counting up from the seed takes the clusters in turn: with seed 7 and five
                // clusters the indices run 3, 4, 0. Abs is there for negative seeds, since % keeps
                // the sign.
                var cluster = style.Clusters[Math.Abs(planted.Count + page.Map.Seed) % style.Clusters.Length];
                // The last name stands in for a tall middle, so it has to be a low drawing.
                page.Stand(HidesNothing(place) ? cluster[0] : cluster[^1], place, easel.Between(0.85f, 1));
                foreach (var (index, art) in cluster.Skip(1).Index())
                {
                    // The others go to the right and left by turns, slightly in front of the
                    // middle one.
                    page.Stand(art, easel.Near(place + new Vector2(index % 2 == 0 ? 0.27f : -0.25f, -0.1f), 0.06f), 0.8f);
                }
            }
        }
    }

    private void PlantWaterside()
    {
        foreach (var place in easel.Scatter(0.17f))
        {
            float shore = terrain.ToWater(place);
            bool isLush = shore < 0.14f && easel.Noise.At(place * 1.4f + new Vector2(9)) > 0.05f;
            if (!isLush || terrain.ToRoad(place) < 0.3f || terrain.ToLandmark(place) < 0.25f || terrain.ToSpot(place) < 0.1f)
            {
                continue;
            }

            // From 0.14 outside the water to 0.04 inside counts as bank; floating things need a
            // depth between 0.22 and 0.45, and the strip between stays bare.
            if (shore > -0.04f)
            {
                page.Stand(easel.Pick(style.Waterside), place, easel.Between(0.6f, 1));
            }
            else if (shore is < -0.22f and > -0.45f && easel.Chance(0.2f) && !IsIce(place))
            {
                page.Lay(style.Afloat, place, easel.Between(0.8f, 1.2f));
            }
        }
    }

    private void PlantRock()
    {
        foreach (var place in easel.Scatter(0.42f).Where(place => terrain.ToRock(place) < -0.3f))
        {
            bool byMouth = page.Map.Tunnels.Any(tunnel =>
                MathF.Min(Vector2.Distance(tunnel.Bore.Start, place), Vector2.Distance(tunnel.Bore.End, place)) < 0.9f);
            // The top of a rock is painted higher than its outline, so the plant is lifted to
            // stand on it.
            var onTop = place + new Vector2(0, 0.34f);
            if (!byMouth && terrain.ToLandmark(onTop) > 0.15f && easel.Chance(0.6f))
            {
                string[] choices = easel.Chance(0.4f) ? easel.Pick(style.Clusters) : style.Undergrowth;
                page.Stand(easel.Pick(choices), onTop, easel.Between(0.7f, 0.9f));
            }
        }
    }

    private bool IsIce(Vector2 place) => style.HasFrozenLakes && page.Map.Lakes.Any(lake => lake.Encloses(place));

    /// <summary>Whether a tree here leaves in sight all that stands behind it.</summary>
    private bool HidesNothing(Vector2 place)
    {
        // A tree is drawn upwards from its foot, so what it could cover lies about 0.6 above, and
        // the distances are measured there.
        var crown = place + new Vector2(0, 0.6f);
        return terrain.ToRoad(crown) > 0.3f && terrain.ToSpot(crown) > 0.3f && terrain.ToLandmark(crown) > 0.1f
            && terrain.ToTended(crown) > 0.15f && terrain.ToRock(crown) > 0.15f;
    }
}
