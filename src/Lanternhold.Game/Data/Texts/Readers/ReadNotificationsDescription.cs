/*
 * Refills NotificationDescription from the table whose name is Prefix followed by the current
 * LanguageID, after clearing it so that old messages give way.
 */
namespace Lanternhold;

/// <summary>Reads the numbered messages.</summary>
public sealed class ReadNotificationsDescription : ReadCommonDescription
{
    public const string Prefix = "notification_";

    public override void ReadParameter()
    {
        var table = NotificationDescription.Instance;
        table.ClearData();
        ForEachRow(Prefix, row => table.SetNotiParameter(new Notification(row.Int("noti_id"), row.Text("noti_content"))));
    }
}
