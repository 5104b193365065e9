namespace Lanternhold.Gameplay;

/// <summary>What a hero's two buttons share: a picture that greys, and fills with colour again as a wait runs out.</summary>
public abstract class HeroButton : Component
{
    private static readonly Color DisabledColor = new(0.5f, 0.5f, 0.5f, 1);

    private Tween? tween;

    public required Button button { get; init; }

    public required Image imageButton { get; init; }

    public required Image imageCooldown { get; init; }

    /// <summary>The frame shown while the hero or its skill is chosen.</summary>
    public required Node selectedImage { get; init; }

    public int HeroID { get; private set; }

    protected abstract bool IsChosen { get; }

    /// <summary>The seconds that <see cref="DoCooldown"/> takes.</summary>
    protected abstract float WaitTime { get; }

    public virtual void Init(int heroID)
    {
        HeroID = heroID;
        GameEventCenter.Instance.Subscribe(
            GameEventType.OnClickButton, new ClickButtonSubscriberData(GameTools.GetUniqueId(), OnAButtonClicked));
    }

    public void ViewEnable() => SetEnabled(true);

    public void ViewDisable() => SetEnabled(false);

    public void Refresh()
    {
        if (IsChosen)
        {
            ViewSelected();
        }
        else
        {
            HideSelected();
        }
    }

    public virtual void ViewSelected() => selectedImage.SetActive(true);

    public virtual void HideSelected() => selectedImage.SetActive(false);

    public virtual void DoCooldown()
    {
        ViewDisable();
        imageCooldown.FillAmount = 0;
        imageCooldown.Node.SetActive(true);
        tween = Tween.Progress(this, WaitTime, share => imageCooldown.FillAmount = share)
            .WithEase(Ease.Linear)
            .OnComplete(CooldownComplete);
    }

    public virtual void CooldownComplete() => ViewEnable();

    protected abstract void OnAButtonClicked(ClickedObjectData clicked);

    protected void ShowPicture(string path) => imageButton.Sprite = imageCooldown.Sprite = Resources.Sprite(path);

    // Either way a wait under way is over: left running, it would end the next one early.
    private void SetEnabled(bool isEnabled)
    {
        tween?.Kill();
        imageCooldown.Node.SetActive(false);
        button.Enabled = isEnabled;
        imageButton.Color = isEnabled ? Color.White : DisabledColor;
        imageButton.Grey = isEnabled ? 0 : 1;
    }
}
