/*
 * Fills the name, type and description of one skill. The description is a format string whose
 * placeholders each take one parameter's values at three levels, joined into a single text with
 * the trained level highlighted. The trained level is read from the store on each Init, so the
 * panel calls it again after training or a reset.
 */
using System.Globalization;

namespace Lanternhold.HeroCamp;

/// <summary>Describes a skill, with its numbers at all three levels and those of the trained level picked out.</summary>
public sealed class HeroSkillInformation : Component
{
    public required Label skillName { get; init; }

    public required Label skillType { get; init; }

    public required Label skillDescription { get; init; }

    public void Init(int heroID, int skillID) => InitUltimateInformation(heroID, skillID);

    public void InitUltimateInformation(int heroID, int skillID)
    {
        var texts = HeroDescription.Instance;
        var numbers = HeroSkillParameter.Instance;
        int level = ReadWriteDataHero.Instance.GetSkillPoint(heroID, skillID);
        string description = texts.GetHeroSkillDescription(heroID, skillID);

        skillName.Text = NoticeText.Format(texts.GetHeroSkillName(heroID, skillID));
        skillType.Text = texts.GetHeroSkillType(heroID, skillID);
        // The count must match the placeholders in the text. With any count but one or two the
        // description is shown as it stands, without passing through string.Format.
        skillDescription.Text = numbers.GetNumberOfMainParam(heroID, skillID) switch
        {
            1 => string.Format(description, Join(numbers.GetMainParams0(heroID, skillID), level)),
            2 => string.Format(
                description, Join(numbers.GetMainParams0(heroID, skillID), level), Join(numbers.GetMainParams1(heroID, skillID), level)),
            _ => description,
        };
    }

    /// <summary>
    /// Needs at least three values, one for each level in order; a shorter list throws.
    /// </summary>
    private static string Join(List<float> values, int level)
    {
        // Seven digits hide the error that turning milliseconds into seconds leaves behind.
        var texts = values.ConvertAll(value => value.ToString("G7", CultureInfo.InvariantCulture));
        return StaticMethod.GetHighLightTextByLevel(texts[0], texts[1], texts[2], level);
    }
}
