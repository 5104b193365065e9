/*
 * Fills three labels from the rune and triggers one of two animations, depending on whether a set
 * is involved.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The lines that float up when a rune is put on or taken off.</summary>
public sealed class RuneChangeFlash : Component
{
    public const string MainState = "showStatsRuneMain";
    public const string SetState = "showStatsRune";

    public required Animator animStats { get; init; }

    public required Label txtAnimStat1 { get; init; }

    public required Label txtAnimStat2 { get; init; }

    public required Label txtAnimStat3 { get; init; }

    public void Play(ItemData rune, bool withSet)
    {
        txtAnimStat1.Text = RuneTexts.MainStat(rune.info, rune.currentStat[0].value.ToString());
        txtAnimStat2.Text = withSet ? GameTools.GetLocalization("CONJUNTO2") : "";
        // Without a set the empty text wipes what an earlier play left here.
        txtAnimStat3.Text = withSet && rune.currentStat is [_, var set, ..] ? RuneTexts.SetBonus(rune.info, set.value) : "";
        Node.SetActive(true);
        animStats.SetTrigger(withSet ? SetState : MainState);
    }

    /// <summary>
    /// Switches its own node off as well, so that reopening a hidden page does not bring old lines
    /// back.
    /// </summary>
    protected override void OnDisabled() => Node.SetActive(false);
}
