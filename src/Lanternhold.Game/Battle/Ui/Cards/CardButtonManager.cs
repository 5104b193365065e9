namespace Lanternhold.Gameplay;

/// <summary>The base of the keepers of <see cref="CardButton"/>s.</summary>
public abstract class CardButtonManager<TSelf> : SingletonMonoBehaviour<TSelf> where TSelf : CardButtonManager<TSelf>
{
    public required Node cardsRoot { get; init; }

    /// <summary>Seconds of game time for which a button waits to be tapped.</summary>
    public float buttonLifeTime { get; init; } = 60f;

    protected T CreateButton<T>(string path) where T : CardButton => Resources.Template(path)!.Instantiate<T>(cardsRoot);

    /// <summary>Shows the button for <see cref="buttonLifeTime"/> as soon as the row has room for it.</summary>
    protected void Offer(CardButton button) => cardsRoot.Require<CardRow>().Offer(button, buttonLifeTime);
}
