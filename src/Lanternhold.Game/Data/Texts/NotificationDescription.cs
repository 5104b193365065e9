namespace Lanternhold;

/// <summary>The numbered messages; <see cref="NoticeId"/> names them.</summary>
public sealed class NotificationDescription : FlatDescription<NotificationDescription, Notification>
{
    public void SetNotiParameter(Notification notice) => Table.Append(notice.notiID, notice);

    public string GetNotiContent(int notiID) => Table.Find(notiID)?.notiContent ?? Missing;
}

/// <summary>One numbered message.</summary>
public readonly record struct Notification(int notiID, string notiContent);
