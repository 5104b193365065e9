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

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private bool isReady;

    public string Path
    {
        get;
        set => (field, isReady) = (value, false);
    } = path;

    /// <summary>The folder of <see cref="DefaultPath"/>, by the name the privacy policy gives it.</summary>
    public const string FolderName = "Lanternhold Cloud";

    /// <summary>The default place: beside the saves' folder, not in it, so that deleting the saves leaves the cloud.</summary>
    public static string DefaultPath => System.IO.Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName,
        "cloud.db");

    /// <summary>
    /// A connection to the file, made on first use. A file that is not a database, one that is damaged further in, or a
    /// folder in its place, is set aside as an unreadable save is, and the cloud starts empty.
    /// </summary>
    public SqliteConnection Open()
    {
        if (isReady)
        {
            return Connect();
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            return Prepare(Connect());
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt || Directory.Exists(Path))
        {
            SetAside(error.Message);
            return Prepare(Connect());
        }
    }

    /// <summary>
    /// Does the work on a connection. The file is checked at its first open only, so a call that finds it damaged, as
    /// something else may have left it while the game runs, has it checked again: a file that fails is set aside, and the
    /// work is done again on an empty cloud. Otherwise the error stands.
    /// </summary>
    public T Use<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            using var connection = Open();
            return work(connection);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            if (IsWhole())
            {
                throw;
            }

            SetAside(error.Message);
            isReady = false;
            using var connection = Open();
            return work(connection);
        }
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, DefaultTimeout = 10 }.ToString());
        connection.Open();
        return connection;
    }

    private SqliteConnection Prepare(SqliteConnection connection)
    {
        try
        {
            // The header and the schema may be whole in a file that was cut short or overwritten further in.
            if (Scalar(connection, "PRAGMA quick_check(1)") is not "ok" and var problem)
            {
                throw new SqliteException($"The file is damaged: {problem}", Corrupt);
            }

            Execute(connection, Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        isReady = true;
        return connection;
    }

    private bool IsWhole()
    {
        // A connection from the pool may hold pages read before the damage.
        SqliteConnection.ClearAllPools();
        try
        {
            using var connection = Connect();
            return Scalar(connection, "PRAGMA quick_check(1)") is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            return false;
        }
    }

    private void SetAside(string reason)
    {
        // Pooled connections would keep the old file open under its new name.
        SqliteConnection.ClearAllPools();
        string aside = Path + ".unreadable";
        for (int copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++)
        {
            aside = $"{Path}.unreadable{copy}";
        }

        if (Directory.Exists(Path))
        {
            Directory.Move(Path, aside);
        }
        else
        {
            File.Move(Path, aside);
        }

        // The journal of a file that is not a database belongs to nothing.
        foreach (string journal in new[] { "-wal", "-shm" })
        {
            File.Delete(Path + journal);
        }

        Log.Warning($"The cloud's file could not be read and was kept as {System.IO.Path.GetFileName(aside)}. {reason}");
    }
}
