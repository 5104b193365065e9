using Microsoft.Data.Sqlite;

namespace Lanternhold.Platform;

/// <summary>The file of the local cloud: its JSON tree and its accounts. Several copies of the game may share it.</summary>
public sealed class CloudFile(string path)
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS nodes (path TEXT PRIMARY KEY, ord INTEGER NOT NULL, kind INTEGER NOT NULL, value TEXT);
        CREATE TABLE IF NOT EXISTS accounts (kind INTEGER NOT NULL, id TEXT NOT NULL, name TEXT NOT NULL, uid TEXT,
            PRIMARY KEY (kind, id));
        """;

    private bool isReady;

    public string Path
    {
        get;
        set => (field, isReady) = (value, false);
    } = path;

    /// <summary>The default place: beside the saves' folder, not in it, so that deleting the saves leaves the cloud.</summary>
    public static string DefaultPath => System.IO.Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternhold Cloud",
        "cloud.db");

    public SqliteConnection Open()
    {
        if (!isReady)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        }

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, DefaultTimeout = 10 }.ToString());
        connection.Open();
        if (!isReady)
        {
            Execute(connection, Schema);
            isReady = true;
        }

        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
