/*
 * Lays a row of dots along a path once, then shows and fades those same dots on demand. Run resets
 * them and starts Reveal, which switches them on in path order; Hide stops that and fades them in
 * the same order, ending in Reload. The order of listNotes, from the start of the path to its end,
 * sets both timings.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows the way that enemies will take, as dots that appear one after another.</summary>
public sealed class ShadowRoad : Component
{
    private const float StartDelay = 0.5f;
    private const float FadeTime = 0.5f;
    private const float FadeSweepTime = 3f;
    private const float LookBack = 0.001f;

    private readonly List<SpriteRenderer> listNotes = [];

    public bool isAir { get; init; }

    /// <summary>One dot, pointing right.</summary>
    public required Template note { get; init; }

    public required SmoothPath path { get; init; }

    /// <summary>The gap between dots, in percent of a dot's length.</summary>
    public float deltaDistanceBetweenNotesPercent { get; init; }

    /// <summary>The share of the road that is drawn in a second.</summary>
    public float speed { get; init; } = 0.2f;

    public void Run(bool isFlyEnemy = true)
    {
        if (isAir && !isFlyEnemy)
        {
            return;
        }

        if (listNotes.Count == 0)
        {
            CreateNotes();
        }

        Reload();
        StartRoutine(Reveal());
    }

    /// <summary>Fades the dots, from the gate on.</summary>
    public void Hide()
    {
        // Drops a first Run that is still waiting, which would otherwise bring the dots back after
        // the fade.
        CancelCalls();
        StopRoutines();
        Tween? last = null;
        foreach (var (i, dot) in listNotes.Index())
        {
            // With 30 dots, each starts 0.1 s after the one before, so the last dot finishes last
            // and its completion can reset them all.
            last = dot.TweenAlpha(0, FadeTime).WithEase(Ease.OutExpo).Delay(FadeSweepTime / listNotes.Count * i);
        }

        last?.OnComplete(Reload);
    }

    /// <summary>Hides the dots at once.</summary>
    public void Reload()
    {
        StopRoutines();
        foreach (var dot in listNotes)
        {
            dot.KillTweens();
            dot.Enabled = false;
            dot.Color = Color.White;
        }
    }

    protected override void OnStarted() => CallAfter(StartDelay, () => Run());

    private void CreateNotes()
    {
        var width = note.Inspect().Require<SpriteRenderer>().Sprite!.Bounds.Width / Sprite.PixelsPerUnit * Node.LocalScale.X;
        // A dot 0.5 wide with a gap of 40 percent takes up 0.7, so a path of 7.5 gets 10 dots.
        var noteLength = width + deltaDistanceBetweenNotesPercent * width / 100;
        var notesSize = (int)(path.Length / noteLength);
        for (var i = 0; i < notesSize; i++)
        {
            // Never 0 and at last exactly 1: the path's start stays bare and the final dot sits on
            // its end.
            var share = (i + 1f) / notesSize;
            var dot = note.Instantiate(path.At(share), Node);
            dot.Rotation = (path.At(share) - path.At(share - LookBack)).Angle();
            listNotes.Add(dot.Require<SpriteRenderer>());
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        // At speed 0.2 the whole road takes 5 s, so 50 dots come 0.1 s apart.
        var step = 1 / speed / listNotes.Count;
        var elapsed = 0f;
        for (var i = 0; i < listNotes.Count; i++)
        {
            // After a long frame several dots may be due, and they then appear together without
            // another wait.
            while (elapsed < (i + 1) * step)
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
            }

            listNotes[i].Enabled = true;
        }
    }
}
