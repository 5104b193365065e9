namespace Lanternhold.HeroCamp;

/// <summary>Opens the box and shows the summoned runes. They are the player's already, so it can be cut short at any time.</summary>
public sealed class RuneReveal : Component
{
    public const float OpeningSeconds = 2.7f;
    public const string SingleState = "OpenBoxRune";
    public const string ComboState = "openBoxCombo";

    /// <summary>Everything of the reveal, on a backdrop that keeps the pointer off the summon buttons.</summary>
    public required Node bg { get; init; }

    public required Animator openBoxAnim { get; init; }

    /// <summary>The runes, with the button that collects them.</summary>
    public required Node objRune { get; init; }

    public required InventoryItem[] cards { get; init; }

    /// <summary>Under each card.</summary>
    public required Label[] names { get; init; }

    public void Play(IReadOnlyList<ItemData> runes)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            var rune = runes.ElementAtOrDefault(i);
            cards[i].Show(rune);
            names[i].Text = rune is null ? "" : $"{RuneTexts.RarityName(rune.info.baseStat.rarity)}\n{RuneTexts.Name(rune.info)}";
        }

        StopRoutines();
        StartRoutine(OpenBox(runes.Count > 1 ? ComboState : SingleState));
    }

    public void Coletar() => bg.SetActive(false);

    protected override void OnEnabled() => Coletar();

    private IEnumerator<Wait> OpenBox(string state)
    {
        objRune.SetActive(false);
        bg.SetActive(true);
        openBoxAnim.SetTrigger(state);
        yield return Wait.Seconds(OpeningSeconds);

        objRune.SetActive(true);
        UISoundManager.Instance.PlayluckyChestSound();
    }
}
