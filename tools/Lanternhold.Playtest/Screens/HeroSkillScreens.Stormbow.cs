using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The fourth bolt just in view, under the storm's dusk.
    private static SkillCast[] Stormbow => [new("stormbow", HeroId.Stormbow, 0.95f)];
}
