using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The sky darkening, and the thunderbolt as it strikes.
    private static SkillCast[] Skyhammer => [new("skyhammer", HeroId.Skyhammer, 0.6f), new("skyhammer-strike", HeroId.Skyhammer, 1.0f)];
}
