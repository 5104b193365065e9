namespace Lanternhold;

/// <summary>The families of battle buttons that announce their clicks.</summary>
public enum ClickedObjectType
{
    HeroIconBtn,
    HeroSkillBtn,
    ItemSkillBtn,
    NextWaveBtn,
    TowerControlBtn,
}
