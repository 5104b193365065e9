/*
 * Lays the skill icons out on a bare stage, without starting the game, and takes one shot of them.
 */
namespace Lanternhold.Playtest;

/// <summary>The heroes' skill icons, a column for each hero.</summary>
public sealed class SkillIconScreens : IScreenSet
{
    private const int SkillsPerHero = 4;

    public IEnumerable<ScreenScript> Screens => [new("skill-icons", Shoot)];

    private static void Shoot(Studio studio)
    {
        studio.Stage(Arrange, Color.Hex(0xf0dcb0));
        studio.Shot();
    }

    private static void Arrange(Node stage)
    {
        for (int index = 0; index < HeroId.Count * SkillsPerHero; index++)
        {
            // Index 6 is hero 1, slot 2: the sprite hero-1-2 at x -4.705 and y -0.6, in the second
            // column and third row.
            var (hero, slot) = Math.DivRem(index, SkillsPerHero);
            var icon = stage.AddChild("icon");
            (icon.Position, icon.LocalScale) = (new Vector3(-5.75f + (1.045f * hero), 1.8f - (1.2f * slot), 0f), new Vector3(1.5f));
            icon.Add(new SpriteRenderer { Sprite = Resources.Sprite($"Art/Skills/hero-{hero}-{slot}") });
        }
    }
}
