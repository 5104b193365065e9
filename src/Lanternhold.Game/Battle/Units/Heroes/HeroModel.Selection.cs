namespace Lanternhold.Gameplay;

// The marks on the hero that the player has chosen.
public sealed partial class HeroModel
{
    public const string SelectIndicatorPath = "FXs/SelectIndicator";

    /// <summary>The scale of the range circle for each world unit of range.</summary>
    public const float RangeCircleScale = GameData.PIXEL_PER_UNIT * (GameData.PIXEL_PER_UNIT / 100) * 0.01f;

    private Node? selectIndicator;

    /// <summary>The range circle.</summary>
    public required Node selectedImage { get; init; }

    /// <summary>Where the selection marker goes when it is first needed.</summary>
    public required Node selectIndicatorPosition { get; init; }

    public void ChooseHero()
    {
        selectedImage.LocalScale = new Vector3(GetRangerRange() * RangeCircleScale);
        selectedImage.SetActive(true);
        selectIndicator ??= Resources.Template(SelectIndicatorPath)!.Instantiate(selectIndicatorPosition);
        selectIndicator.SetActive(true);
    }

    public void UnChooseHero()
    {
        selectedImage.SetActive(false);
        selectIndicator?.SetActive(false);
    }

    private void OnChooseHero(int heroID)
    {
        if (heroID == HeroID)
        {
            ChooseHero();
            UnitSoundController.PlaySelect();
        }
        else
        {
            UnChooseHero();
        }
    }

    private void OnUnChooseHero(int heroID)
    {
        if (heroID == HeroID)
        {
            UnChooseHero();
        }
    }
}
