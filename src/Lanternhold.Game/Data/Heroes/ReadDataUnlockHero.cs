namespace Lanternhold;

/// <summary>Fills the table of the rules by which heroes are won.</summary>
public sealed class ReadDataUnlockHero : Component
{
    public const string TablePath = "Parameters/hero_unlock_parameter";

    public static void ReadHeroUnlockParameter() =>
        TableReader.ForEachRow(TablePath, row => UnlockHeroParameter.Instance.SetHeroUnlockParamParameter(HeroUnlockParam.From(row)));

    protected override void OnCreated() => ReadHeroUnlockParameter();
}
