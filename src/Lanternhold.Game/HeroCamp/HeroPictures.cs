/*
 * Builds resource paths by putting the given id into fixed patterns, without checking it.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The resource paths of a hero's pictures and figures.</summary>
public static class HeroPictures
{
    public static string Avatar(int heroID) => $"HeroesAvatar/avatar_hero_{heroID}";

    public static string Name(int heroID) => $"HeroesName/name_hero_{heroID}";

    public static string SkillIcon(int heroID, int skillID) => $"HeroCamp/SkillIcons/hero_{heroID}_skill_{skillID}";

    /// <summary>
    /// A hero and a pet with equal ids would get the same path.
    /// </summary>
    public static string ActionAvatar(int heroOrPetID) => $"HeroCamp/MiniActionAvatars/action_avatar_hero_{heroOrPetID}";
}
