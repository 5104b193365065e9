/*
 * Lists the staffmaster's one skill picture, caught at 0.25.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    private static SkillCast[] Staffmaster => [new("staffmaster", HeroId.Staffmaster, 0.25f)];
}
