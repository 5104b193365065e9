using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The star halfway down, and the burst where it lands.
    private static SkillCast[] Starcaller => [new("starcaller", HeroId.Starcaller, 0.64f), new("starcaller-landed", HeroId.Starcaller, 0.75f)];
}
