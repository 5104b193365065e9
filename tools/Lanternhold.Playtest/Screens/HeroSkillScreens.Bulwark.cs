using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The smash as it lands, and the broken ground a moment later.
    private static SkillCast[] Bulwark => [new("bulwark", HeroId.Bulwark, 0.55f), new("bulwark-broken", HeroId.Bulwark, 1.3f)];
}
