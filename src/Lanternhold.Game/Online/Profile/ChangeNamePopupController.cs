namespace Lanternhold.UserProfile;

/// <summary>Takes a new name: the first change is free, the later ones cost gems and are confirmed first.</summary>
public sealed class ChangeNamePopupController : GameplayPopupController
{
    public required TextField inputField { get; init; }

    public required ConfirmRenamePopupController confirmRenamePopupController { get; init; }

    /// <summary>Says that the first change costs nothing; shown only while it still does.</summary>
    public Node? freeRenameNote { get; init; }

    public void Init()
    {
        StaticMethod.ClearInputField(inputField);
        freeRenameNote?.SetActive(ReadWriteDataUserProfile.Instance.GetRenameCount() == 0);
        OpenWithScaleAnimation();
    }

    public void TryConfirmChangeName()
    {
        if (inputField.Text.Trim().Length == 0)
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NameEmpty);
        }
        else if (ReadWriteDataUserProfile.Instance.GetRenameCount() != 0)
        {
            confirmRenamePopupController.Init();
        }
        else
        {
            Rename();
        }
    }

    public void Rename()
    {
        var profile = ReadWriteDataUserProfile.Instance;
        profile.SetUserName(inputField.Text.Trim());
        profile.IncreaseRenameCount();
        CloseWithScaleAnimation();
    }
}
