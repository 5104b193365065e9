namespace Lanternhold.Gameplay;

/// <summary>The block of ice in which the Rime Queen waits on her map.</summary>
public sealed class BossW3StatueManager : Component
{
    private const string BreakState = "IceBreakAnim";

    private static readonly AppSlot<BossW3StatueManager?> Live = new();

    /// <summary>None on other maps, nor once she has left it.</summary>
    public static BossW3StatueManager? instance => Live.Value.OrNull();

    public OrderedEventDispatcher onBreakIce { get; } = [];

    public required Animator iceAnimator { get; init; }

    public required Node bossStatue { get; init; }

    public void BreakIce()
    {
        iceAnimator.Play(BreakState);
        onBreakIce.Dispatch();
    }

    public void Hide()
    {
        iceAnimator.Node.SetActive(false);
        bossStatue.SetActive(false);
        Live.Value = null;
    }

    protected override void OnStarted() => Live.Value = this;
}
