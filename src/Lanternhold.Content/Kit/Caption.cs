namespace Lanternhold.Content;

/// <summary>
/// What a label says: a <see cref="NoticeId"/>, a <see cref="Keyed"/> text, or a plain string. The first two follow the
/// language and rewrite their label every frame, so a label that the rules fill takes "".
/// </summary>
public readonly struct Caption
{
    private readonly string? text;
    private readonly string? key;
    private readonly int? noticeId;

    private Caption(string? text = null, string? key = null, int? noticeId = null) =>
        (this.text, this.key, this.noticeId) = (text, key, noticeId);

    public static implicit operator Caption(string text) => new(text: text);

    public static implicit operator Caption(int noticeId) => new(noticeId: noticeId);

    /// <summary>A text of the localisation sheet.</summary>
    public static Caption Keyed(string key) => new(key: key);

    internal void WriteTo(Label label)
    {
        label.Text = text ?? "";
        if (key is not null)
        {
            label.Node.Add(new LocalizeComponent { localText = label, localizeKey = key, setOnUpdate = true });
        }
        else if (noticeId is { } id)
        {
            label.Node.Add(new NotificationDescriptionSetter { notiDescription = label, notiID = id, setOnUpdate = true });
        }
    }
}
