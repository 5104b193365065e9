using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

public sealed partial class HeroSkillScreens
{
    // The bloom opening.
    private static SkillCast[] Thornwarden => [new("thornwarden", HeroId.Thornwarden, 0.3f)];
}
