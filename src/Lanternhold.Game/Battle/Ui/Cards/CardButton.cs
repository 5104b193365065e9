namespace Lanternhold.Gameplay;

/// <summary>The base of the small buttons that offer a card for a limited time.</summary>
public abstract class CardButton : ButtonController
{
    public required Image avatar { get; init; }

    private float hidesAt;

    /// <param name="shownBefore">The button comes back to a seat that it gave up, and is not announced again.</param>
    public void ShowButton(float lifeTime, bool shownBefore = false)
    {
        Node.SetActive(true);
        hidesAt = Time.Elapsed + lifeTime;
        CustomInvoke(HideButton, lifeTime);
        if (!shownBefore)
        {
            Announce();
        }
    }

    /// <summary>Hides the button before its time is up, and returns the time it had left, which stands still until it is shown again.</summary>
    public float TakeBack()
    {
        CustomCancelInvoke(HideButton);
        HideButton();
        return MathF.Max(0f, hidesAt - Time.Elapsed);
    }

    public override void OnClick()
    {
        base.OnClick();
        ShowCard();
        HideButton();
    }

    /// <summary>Goes with the rest of the battle's interface once the battle is over, when its card could not be read.</summary>
    protected override void OnUpdate()
    {
        if (GameData.Instance.IsGameOver)
        {
            HideButton();
        }
    }

    protected abstract void Announce();

    protected abstract void ShowCard();

    private void HideButton() => Node.SetActive(false);
}
