/*
 * Gathers the SkillRow arrays of all heroes by reflection and turns each row into a test case.
 * ComesAbout plays a row in a new battle: it provokes the skill, then steps until the effect shows
 * or the row's seconds run out. A skill outside the active slot is played again unmastered, to
 * prove that the effect is not there anyway.
 */
using System.Reflection;

namespace Lanternhold.Tests.Battle.Units;

/// <summary>Every hero skill has its effect in a real battle. A hero's rows are a static array in a file of its own.</summary>
public sealed partial class HeroSkillTests
{
    public static TheoryData<int, int> Skills
    {
        get
        {
            TheoryData<int, int> skills = [];
            Rows.ForEach(row => skills.Add(row.Hero, row.Slot));
            return skills;
        }
    }

    /// <summary>
    /// A new private static property of type SkillRow[] is picked up without being registered. This
    /// property is a List, so the type filter keeps it from calling itself.
    /// </summary>
    private static List<SkillRow> Rows =>
    [
        .. typeof(HeroSkillTests).GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(property => property.PropertyType == typeof(SkillRow[]))
            .SelectMany(property => (SkillRow[])property.GetValue(null)!),
    ];

    [Theory]
    [MemberData(nameof(Skills))]
    public void ASkillHasItsEffect(int hero, int slot)
    {
        // Single throws if two rows share a hero and slot, so each pair must be unique.
        var row = Rows.Single(row => row.Hero == hero && row.Slot == slot);

        Assert.True(ComesAbout(row, slot), "The mastered skill had no effect.");
        if (slot != HeroSkillController.ActiveSlot)
        {
            Assert.False(ComesAbout(row), "The effect came about without the skill.");
        }
    }

    private static bool ComesAbout(SkillRow row, params int[] masteredSlots)
    {
        using var game = new GameSession();
        var field = new SkillField(game, row.Hero, masteredSlots);
        row.Provoke(field);
        for (var time = 0f; time < row.Seconds; time += Driver.FrameSeconds)
        {
            // Checked before the first step, so an effect that Provoke itself brought about counts
            // too.
            if (row.HasEffect(field))
            {
                Assert.True(row.Slot != HeroSkillController.ActiveSlot || !field.Hero.SkillButton().button.Enabled, "No cooldown began.");
                return true;
            }

            game.Step();
        }

        return false;
    }
}
