namespace Lanternhold;

/// <summary>The table of one hero skill: a row for each of its levels.</summary>
public abstract class HeroSkillTable<TRow>(Func<CsvRow, TRow> parse) : HeroSkillParameterBasic
    where TRow : HeroSkillParam
{
    public List<TRow> listParam { get; } = [];

    public override IReadOnlyList<HeroSkillParam> Rows => listParam;

    /// <summary>The row at a position counted from 0, which is the trained level less one.</summary>
    public TRow getParam(int skillLevel) => listParam[skillLevel];

    public override void AddRow(CsvRow row) => AddParamToList(parse(row));

    public void AddParamToList(TRow row)
    {
        listParam.Add(row);
        var previews = row.Previews;
        mainParam0.Add(previews[0]);
        if (previews.Length > 1)
        {
            mainParam1.Add(previews[1]);
        }
    }
}
