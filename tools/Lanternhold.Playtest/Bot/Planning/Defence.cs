namespace Lanternhold.Playtest;

/// <summary>Judges a set of towers by the damage that each expected threat would take on its way past them.</summary>
internal static class Defence
{
    // Stands for the heroes, and keeps an unguarded road from counting as infinitely bad.
    private const float DamageWithoutTowers = 25f;

    /// <summary>Higher is better. Its returns diminish, so the weakest road and the worst-met threat count most.</summary>
    public static float Strength(List<Emplacement> towers, Scout scout)
    {
        float strength = 0;
        foreach (var threats in scout.ByGate)
        {
            var (onFoot, inFlight) = TimeUnderFire(towers, scout.Roads[threats.Key]);
            foreach (var (threat, share) in threats)
            {
                float[] exposure = threat.Flies ? inFlight : onFoot;
                float damage = towers.Select((tower, index) => tower.DamagePerSecond(threat) * exposure[index]).Sum();
                strength -= share / MathF.Pow(DamageWithoutTowers + damage, 0.35f);
            }
        }

        return strength;
    }

    /// <summary>By tower, in lengths of road at full speed.</summary>
    private static (float[] OnFoot, float[] InFlight) TimeUnderFire(List<Emplacement> towers, Road road)
    {
        var (onFoot, inFlight) = (new float[towers.Count], new float[towers.Count]);
        var covering = new List<int>();
        foreach (var point in road.Points)
        {
            covering.Clear();
            float longestDelay = 0;
            for (int index = 0; index < towers.Count; index++)
            {
                if (towers[index].Covers(point))
                {
                    covering.Add(index);
                    longestDelay = Math.Max(longestDelay, towers[index].Delay);
                }
            }

            foreach (int index in covering)
            {
                onFoot[index] += Road.Step * (1 + longestDelay);
                inFlight[index] += Road.Step;
            }
        }

        return (onFoot, inFlight);
    }
}
