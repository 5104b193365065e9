namespace Lanternhold.Gameplay;

/// <summary>The common popup: it springs open and shrinks shut in real time, and holds the battle's taps off while it is open.</summary>
public class GameplayPopupController : PopupController
{
    /// <summary>The scale at which a title comes to rest.</summary>
    public const float TitleScale = 0.85738f;

    private Tween? closing;
    private Tween? opening;

    /// <summary>The panel that is scaled.</summary>
    public Node? contentHolder { get; set; }

    /// <summary>The row of buttons, which pops in after the panel.</summary>
    public Node? buttonScalerHolder { get; set; }

    public Node? titleScaleHolder { get; set; }

    /// <summary>How far the panel overshoots as it opens.</summary>
    public float scaleOpen { get; set; } = 1.1f;

    public float scaleNormal { get; set; } = 1f;

    public override void Open()
    {
        base.Open();
        GameData.Instance.IsAnyPopupOpen = true;
        UISoundManager.Instance.PlayOpenPopup();
    }

    public override void Close()
    {
        base.Close();
        GameData.Instance.IsAnyPopupOpen = false;
        UISoundManager.Instance.PlayClosePopup();
    }

    public override void CloseWave()
    {
        base.CloseWave();
        GameData.Instance.IsAnyPopupOpen = false;
    }

    public virtual void DefaultInit() { }

    public virtual void OpenWithScaleAnimation()
    {
        // A close still under way would hide the popup again.
        closing?.Kill();
        opening?.Kill();
        base.Open();
        Node.SetActive(true);
        opening = PopIn(contentHolder, delay: 0f, (scaleOpen, timeToOpen), (scaleNormal, 0.2f));
        GameData.Instance.IsAnyPopupOpen = true;
        UISoundManager.Instance.PlayOpenPopup();
        PopIn(buttonScalerHolder, delay: timeToOpen / 1.5f, (1.3f, 0.25f), (1f, 0.15f));
        PopIn(titleScaleHolder, delay: timeToOpen, (1.5f, 0.25f), (TitleScale, 0.15f));
    }

    public virtual void CloseWithScaleAnimation()
    {
        base.Close();
        Node.KillTweens();
        if (closing is { IsDone: false })
        {
            return;
        }

        var shrink = Tween.Sequence(this);
        if (contentHolder is not null)
        {
            shrink.Then(contentHolder.TweenScale(0f, timeToClose));
        }

        closing = shrink.Unscaled().OnComplete(FinishClosing);
    }

    public virtual void OnCloseAnimationComplete() { }

    public virtual void CloseContentHolder() => contentHolder?.SetActive(false);

    private static Tween? PopIn(Node? holder, float delay, (float Scale, float Seconds) peak, (float Scale, float Seconds) rest)
    {
        if (holder is null)
        {
            return null;
        }

        holder.LocalScale = Vector3.Zero;
        return Tween.Sequence(holder)
            .Pause(delay)
            .Then(holder.TweenScale(peak.Scale, peak.Seconds))
            .Then(holder.TweenScale(rest.Scale, rest.Seconds))
            .Unscaled();
    }

    private void FinishClosing()
    {
        Node.SetActive(false);
        GameData.Instance.IsAnyPopupOpen = false;
        UISoundManager.Instance.PlayClosePopup();
        OnCloseAnimationComplete();
    }
}
