using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    private static SkillCast[] Stormbow => [new("stormbow", HeroId.Stormbow, 0.75f)];
}
