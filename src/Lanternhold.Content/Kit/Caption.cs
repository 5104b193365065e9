namespace Lanternhold.Content;

/// <summary>
/// What a label says: a <see cref="NoticeId"/>, a <see cref="Keyed"/> text, a text <see cref="LookedUp"/> in the tables, or a
/// plain string. The first two follow the language and rewrite their label every frame, the third each time it is shown, so a
/// label that the rules fill takes "".
/// </summary>
public readonly struct Caption
{
    private readonly string? text;
    private readonly string? key;
    private readonly int? noticeId;
    private readonly Func<string>? lookup;

    private Caption(string? text = null, string? key = null, int? noticeId = null, Func<string>? lookup = null) =>
        (this.text, this.key, this.noticeId, this.lookup) = (text, key, noticeId, lookup);

    public static implicit operator Caption(string text) => new(text: text);

    public static implicit operator Caption(int noticeId) => new(noticeId: noticeId);

    /// <summary>A text of the localisation sheet.</summary>
    public static Caption Keyed(string key) => new(key: key);

    /// <summary>A text of the language's tables, such as a hero's name, or one made from them.</summary>
    public static Caption LookedUp(Func<string> lookup) => new(lookup: lookup);

    internal void WriteTo(Label label)
    {
        label.Text = text ?? lookup?.Invoke() ?? "";
        if (lookup is not null)
        {
            label.Node.Add(new LookedUpText { label = label, lookup = lookup });
        }
        else if (key is not null)
        {
            label.Node.Add(new LocalizeComponent { localText = label, localizeKey = key, setOnUpdate = true });
        }
        else if (noticeId is { } id)
        {
            label.Node.Add(new NotificationDescriptionSetter { notiDescription = label, notiID = id, setOnUpdate = true });
        }
    }
}
