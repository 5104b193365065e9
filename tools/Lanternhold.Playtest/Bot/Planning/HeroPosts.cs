namespace Lanternhold.Playtest;

/// <summary>Finds the points of road at which a hero holds up the most enemies under the most fire.</summary>
internal static class HeroPosts
{
    private const float OwnFire = 20f;
    private const float SamePlace = 0.5f;

    /// <summary>What is left of a road's claim once a hero guards it.</summary>
    private const float ClaimOnceGuarded = 0.4f;

    // Enemies reach a post near the gate unhurt, and one near the exit leaves no second chance.
    private const float BestShareOfRoad = 0.6f;

    public static List<Vector2> Choose(int count, Scout scout)
    {
        var towers = Emplacement.OnField();
        var claims = scout.ByGate.Where(gate => !scout.Roads[gate.Key].IsFlight)
            .ToDictionary(gate => scout.Roads[gate.Key], gate => gate.Sum(entry => entry.Threat.Flies ? 0 : entry.Share));
        var places = claims.Keys.SelectMany(road => road.Points.Select((point, index) => (
            Point: point,
            Merit: Fire(towers, point) * (1 - MathF.Abs(((float)index / road.Points.Count) - BestShareOfRoad)),
            Roads: claims.Keys.Where(other => other.Points.Exists(near => Vector2.Distance(near, point) < SamePlace)).ToList()))).ToList();

        var posts = new List<Vector2>();
        while (posts.Count < count)
        {
            var best = places.MaxBy(place => place.Merit * place.Roads.Sum(road => claims[road]));
            best.Roads.ForEach(road => claims[road] *= ClaimOnceGuarded);
            posts.Add(best.Point);
        }

        return posts;
    }

    private static float Fire(List<Emplacement> towers, Vector2 point) =>
        MathF.Sqrt(OwnFire + towers.Where(tower => tower.Covers(point)).Sum(tower => tower.DamagePerSecond(default)));
}
