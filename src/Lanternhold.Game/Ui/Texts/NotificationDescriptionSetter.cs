/*
 * Fetches the notice numbered notiID, formats it through NoticeText and writes it to whichever
 * text targets are set. This happens at start and, with setOnUpdate, on every update, so a new
 * language or a new notiID then shows without a further call.
 */
namespace Lanternhold;

/// <summary>Fills labels with a numbered notice.</summary>
public sealed class NotificationDescriptionSetter : Component
{
    private string? content;
    private string formatted = "";

    public required int notiID { get; set; }

    public Label? notiDescription { get; init; }

    public TextRenderer? textMesh { get; init; }

    /// <summary>Filled only when there is no <see cref="textMesh"/>.</summary>
    public Label? titleRichLabel { get; init; }

    /// <summary>Follows a change of language.</summary>
    public bool setOnUpdate { get; init; }

    public void SetDescription()
    {
        string latest = NotificationDescription.Instance.GetNotiContent(notiID);
        // The raw text is kept for comparison so that the replacements in NoticeText run only when
        // it changes, not on every update.
        if (latest != content)
        {
            (content, formatted) = (latest, NoticeText.Format(latest));
        }

        // Filled independently of the choice below, so this label can show the notice alongside
        // either of the other two.
        notiDescription?.Text = formatted;
        if (textMesh is not null)
        {
            textMesh.Text = formatted;
        }
        else
        {
            titleRichLabel?.Text = formatted;
        }
    }

    protected override void OnStarted() => SetDescription();

    protected override void OnUpdate()
    {
        if (setOnUpdate)
        {
            SetDescription();
        }
    }
}
