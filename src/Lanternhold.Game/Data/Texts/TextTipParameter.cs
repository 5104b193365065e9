namespace Lanternhold;

/// <summary>The tips of the loading screen; a tip's level is the map it belongs to.</summary>
public sealed class TextTipParameter : Singleton<TextTipParameter>
{
    private readonly NestedTable<TextTip> listTextTip = new();

    public void ClearData() => listTextTip.Clear();

    public void SetTextTipParameter(TextTip tip) => listTextTip.Insert(tip.level, tip.id, tip);

    public int GetNumberOfLevel() => listTextTip.Count;

    public int GetNumberTextTipByLevel(int level) => listTextTip.Holds(level) ? listTextTip.LevelsOf(level).Count : 0;

    /// <summary>One of the map's tips; empty for a map without any.</summary>
    public string GetRandomTextTipContent(int level) =>
        listTextTip.Holds(level) ? listTextTip[level, Rng.Visual.Range(0, GetNumberTextTipByLevel(level))].textTipContent : "";
}

/// <summary>One tip of the loading screen.</summary>
public readonly record struct TextTip(int level, int id, string textTipContent);
