namespace Lanternhold;

/// <summary>Notice texts as the player reads them.</summary>
public static class NoticeText
{
    public static string Of(int noticeId) => Format(NotificationDescription.Instance.GetNotiContent(noticeId));

    /// <summary>The tables mark a line break with '@' and a dash with '#'.</summary>
    public static string Format(string content) => content.Replace('@', '\n').Replace('#', '-');
}
