/*
 * Fills the profile labels from the saved data each time Init opens the popup, and again when an
 * event reports a change. OnCreated subscribes to the sign-in service, the cloud saver and the
 * profile store, and OnDestroyed removes the same handlers. A sign-in change redraws the account
 * buttons and the basic details; a finished backup or restore, or a profile change, redraws the
 * details and the progress. The cloud buttons come back through InitConfirmPopup, which asks the
 * player before any data moves.
 */
namespace Lanternhold.UserProfile;

/// <summary>Who the player is and how far they have come, with the account, backup, name and region actions.</summary>
public sealed class UserProfilePopupController : GameplayPopupController
{
    private const int TrialDays = 7;

    public required IReadOnlyList<ButtonController> logInNOutButtons { get; init; }

    public required Label userDatabaseID { get; init; }

    /// <summary>Shown in place of the player ID and its caption while there is none, before the first sign-in.</summary>
    public Node? missingIdNote { get; init; }

    public Node? idCaption { get; init; }

    public required Label userName { get; init; }

    public required Label userLeague { get; init; }

    public required Label lastBackupTime { get; init; }

    public required Label worldUnlockProgress { get; init; }

    public required Label mapUnlockProgress { get; init; }

    public required Label dailyTrialProgress { get; init; }

    public required Label heroOwnedProgress { get; init; }

    public required Label versionaGame { get; init; }

    public required Image userAvatar { get; init; }

    public required ConfirmPopupController ConfirmPopup { get; set; }

    public required ChangeNamePopupController ChangeNamePopupController { get; set; }

    public required ChangeRegionPopupController ChangeRegionPopupController { get; set; }

    public required ChangeRegionButtonController ChangeRegionButtonController { get; set; }

    public void Init()
    {
        OpenWithScaleAnimation();
        RefreshButtonsStatus();
        InitUserBasicInformation();
        InitUserProgress();
    }

    public void InitConfirmPopup(CloudDataInteraction interaction) => ConfirmPopup.Init(interaction);

    /// <summary>
    /// Each button works out its own state here, so a button left out of logInNOutButtons is not
    /// updated when the sign-in changes.
    /// </summary>
    public void RefreshButtonsStatus()
    {
        foreach (var button in logInNOutButtons)
        {
            button.UpdateButtonStatus();
        }
    }

    public void InitUserBasicInformation()
    {
        var profile = ReadWriteDataUserProfile.Instance;
        userDatabaseID.Text = profile.GetShownUserID();
        // The shown id, not the sign-in state, decides between the caption and the note, so
        // exactly one of the two is active when both are set.
        bool hasId = userDatabaseID.Text.Length > 0;
        missingIdNote?.SetActive(!hasId);
        idCaption?.SetActive(hasId);
        userName.Text = ReadWriteDataUserProfile.ShownName(profile.GetUserName());
        SetUserAvatar();
        ChangeRegionButtonController.RefreshFlag();
        userLeague.Text = profile.GetLeagueName();
        // A null or empty time both count as no backup yet and show the localized text instead.
        lastBackupTime.Text = profile.GetLastTimeBackup() is { Length: > 0 } time ? time : GameTools.GetLocalization("PROFILE_NO_BACKUP");
    }

    public void InitUserProgress()
    {
        var themes = ReadWriteDataTheme.Instance;
        var maps = ReadWriteDataMap.Instance;
        // The unlocked theme id counts from 0, so id 2 out of 5 themes shows 3/5.
        worldUnlockProgress.Text = $"{themes.GetThemeIDUnlocked() + 1}/{themes.GetTotalTheme()}";
        // Map ids count from 0 too: with map 0 passed out of 30 the label shows 1/30.
        mapUnlockProgress.Text = $"{maps.GetMapIDPassed() + 1}/{maps.GetTotalMap()}";
        // The day index runs from 0, so index 6 shows 7/7.
        dailyTrialProgress.Text = $"{ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex() + 1}/{TrialDays}";
        heroOwnedProgress.Text = $"{ReadWriteDataHero.Instance.GetHeroOwnedAmount()}/{HeroParameter.Instance.GetListHeroID().Count}";
        versionaGame.Text = "V" + Providers.Current.Device.ApplicationVersion;
    }

    public void SetUserAvatar()
    {
        // With no sign-in service or no picture, the avatar keeps the sprite it already has.
        if (ProfileActions.SignIn?.GetUserAvatar() is { } picture)
        {
            userAvatar.Sprite = picture;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both platform services are optional; where one is absent, its events are skipped and the
        // popup still works from the local stores.
        if (ProfileActions.SignIn is { } service)
        {
            service.OnLogStatusChangeEvent += UserProfile_OnLogStatusChangeEvent;
        }

        if (PlatformSpecificServicesProvider.Services.DataCloudSaver is { } saver)
        {
            saver.OnDataRestoreCompletedEvent += DataCloudSaver_OnDataRestoreCompletedEvent;
            // A finished backup uses the restore handler as well, because the last backup time on
            // show may have changed.
            saver.OnDataBackupCompletedEvent += DataCloudSaver_OnDataRestoreCompletedEvent;
        }

        ReadWriteDataUserProfile.Instance.OnUserInforChangeEvent += Instance_OnUserInforChangeEvent;
    }

    protected override void OnDestroyed()
    {
        // HasServices comes first because ProfileActions.SignIn reads Services, which may be gone
        // by the time the popup is destroyed. Handlers left attached would let the services call
        // into a destroyed popup.
        if (PlatformSpecificServicesProvider.HasServices && ProfileActions.SignIn is { } service)
        {
            service.OnLogStatusChangeEvent -= UserProfile_OnLogStatusChangeEvent;
        }

        if (PlatformSpecificServicesProvider.HasServices && PlatformSpecificServicesProvider.Services.DataCloudSaver is { } saver)
        {
            saver.OnDataRestoreCompletedEvent -= DataCloudSaver_OnDataRestoreCompletedEvent;
            saver.OnDataBackupCompletedEvent -= DataCloudSaver_OnDataRestoreCompletedEvent;
        }

        // The profile store can also be gone at teardown, so its instance is tested before the
        // handler is removed.
        if (ReadWriteDataUserProfile.Instance is { } profile)
        {
            profile.OnUserInforChangeEvent -= Instance_OnUserInforChangeEvent;
        }

        base.OnDestroyed();
    }

    /// <summary>
    /// Signing in or out changes the account buttons, the id and the avatar but no progress, so the
    /// progress labels are left alone.
    /// </summary>
    private void UserProfile_OnLogStatusChangeEvent()
    {
        RefreshButtonsStatus();
        InitUserBasicInformation();
    }

    private void DataCloudSaver_OnDataRestoreCompletedEvent()
    {
        InitUserBasicInformation();
        InitUserProgress();
    }

    private void Instance_OnUserInforChangeEvent()
    {
        InitUserBasicInformation();
        InitUserProgress();
    }
}
