/*
 * Shows the pet that belongs to the hero chosen in the camp and hosts the button that sells it.
 * Init reads the chosen hero once and keeps the hero id and pet id, from which the other methods
 * work. After a sale the button calls UpdateUpgradeButtonState and CastEffectUpgrade, so the
 * result shows in the popup while it is still open.
 */
namespace Lanternhold.HeroCamp.UltimateUpgrade;

/// <summary>Presents the chosen hero's pet and offers it for gems.</summary>
public sealed class UltimateUpgradePopupController : GeneralPopupController
{
    private const string PET_NAME_PREFIX = "PET_NAME_ID_";

    private int heroID;
    private int petID;

    public required Image[] heroAvatars { get; init; }

    public required Label petName { get; init; }

    public required Label petDescription { get; init; }

    public required PetActionAvatarGroupController petActionAvatarGroupController { get; init; }

    public required UpgradeButtonController upgradeButtonController { get; init; }

    public required Node effectUpgrade { get; init; }

    public void Init()
    {
        Open();
        // Both ids must be set before the last two calls, which read them from the fields.
        heroID = HeroCampPopupController.Instance.currentHeroID;
        petID = HeroParameter.Instance.GetPetID(heroID);
        upgradeButtonController.Init(this, heroID);
        InitHeroPetInformation();
        UpdateUpgradeButtonState();
    }

    public void InitHeroPetInformation()
    {
        foreach (var avatar in heroAvatars)
        {
            avatar.Sprite = Resources.Sprite(HeroPictures.Avatar(heroID));
        }

        petActionAvatarGroupController.ShowSelectedPetActionAvatar(petID);
        // The id completes the localization key, so pet 3 reads PET_NAME_ID_3.
        petName.Text = GameTools.GetLocalization(PET_NAME_PREFIX + petID);
        petDescription.Text = GameTools.GetPetDescription(petID);
    }

    public void UpdateUpgradeButtonState()
    {
        var heroes = ReadWriteDataHero.Instance;
        // Availability is asked by pet id, but the unlocked state by hero id.
        upgradeButtonController.Node.SetActive(heroes.IsPetAvailable(petID) && !heroes.IsPetUnlocked(heroID));
    }

    public void CastEffectUpgrade()
    {
        effectUpgrade.SetActive(true);
        UISoundManager.Instance.PlayUpgradeSuccess();
    }

    public override void Open()
    {
        base.Open();
        effectUpgrade.SetActive(false);
    }

    public override void Close()
    {
        base.Close();
        effectUpgrade.SetActive(false);
    }
}
