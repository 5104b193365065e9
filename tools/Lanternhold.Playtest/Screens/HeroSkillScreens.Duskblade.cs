using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The flurry after the leap.
    private static SkillCast[] Duskblade => [new("duskblade", HeroId.Duskblade, 0.35f)];
}
