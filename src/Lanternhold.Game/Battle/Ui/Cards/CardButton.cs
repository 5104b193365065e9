namespace Lanternhold.Gameplay;

/// <summary>The base of the small buttons that offer a card for a limited time.</summary>
public abstract class CardButton : ButtonController
{
    public required Image avatar { get; init; }

    public void ShowButton(float lifeTime)
    {
        Node.SetActive(true);
        CustomInvoke(HideButton, lifeTime);
        Announce();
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
