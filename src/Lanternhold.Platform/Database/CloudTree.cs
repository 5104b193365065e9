/*
 * Reads and writes JSON subtrees as rows of the nodes table, keyed by slash-separated path. Read
 * collects the rows of a subtree and attaches each node to its parent; Write deletes the old
 * subtree, makes sure the ancestors can hold children, then inserts the new value recursively. The
 * root, path "", has no row of its own. Every command runs in the transaction given to the
 * constructor, and nothing here commits it.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Platform;

/// <summary>
/// The JSON tree kept as one row a node, in a transaction the caller holds. Objects, arrays and their order come back as
/// they were written.
/// </summary>
internal sealed class CloudTree(SqliteConnection connection, SqliteTransaction transaction)
{
    /// <summary>
    /// These numbers are stored in the kind column, so changing them would misread existing files.
    /// </summary>
    private const int ObjectKind = 0;
    private const int ArrayKind = 1;
    private const int ValueKind = 2;

    private readonly record struct Row(string Path, int Ord, int Kind, string? Value)
    {
        public int Depth => Path.Count(c => c == '/');
    }

    public JsonNode? Read(string path)
    {
        var rows = Rows(path);
        if (path.Length > 0 && rows.Count == 0)
        {
            return null;
        }

        // Parents must be made before their children, so depth comes first: "a" (0), then "a/b"
        // (1). Within a depth, Ord restores the order of siblings.
        rows.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Ord.CompareTo(b.Ord));
        var made = new Dictionary<string, JsonNode?>();
        JsonNode? top = path.Length == 0 ? new JsonObject() : null;
        if (top is not null)
        {
            made[""] = top;
        }

        foreach (var row in rows)
        {
            var node = Make(row);
            made[row.Path] = node;
            // The parent of the requested node is not among the rows, so the node is kept as the
            // result instead of being attached.
            if (row.Path == path)
            {
                top = node;
                continue;
            }

            int cut = row.Path.LastIndexOf('/');
            string parent = cut < 0 ? "" : row.Path[..cut];
            switch (made.GetValueOrDefault(parent))
            {
                // Elements are added in order and their path index is ignored: if "list/1" of
                // three is deleted, "list/0" and "list/2" come back as an array of two.
                case JsonArray array:
                    array.Add(node);
                    break;
                case JsonObject members:
                    members[row.Path[(cut + 1)..]] = node;
                    break;
            }
        }

        // An empty root reads as null, like a missing node, whereas an empty object below the root
        // has a row and comes back as an object.
        return top is JsonObject { Count: 0 } && path.Length == 0 ? null : top;
    }

    /// <summary>
    /// Null removes the node and all below it. At the root, any other value must be an object, or
    /// AsObject throws after the rows are deleted.
    /// </summary>
    public void Write(string path, JsonNode? value)
    {
        // Read before the delete, so that a replaced node keeps its place among its siblings.
        int? ord = OrdOf(path);
        Delete(path);
        if (value is null)
        {
            return;
        }

        if (path.Length == 0)
        {
            int index = 0;
            foreach (var (key, child) in value.AsObject())
            {
                Insert(key, index++, child);
            }

            return;
        }

        MakeAncestors(path);
        Insert(path, ord ?? NextOrd(path), value);
    }

    /// <summary>
    /// A stored "null" parses to a null node, so a null member of an object keeps its key.
    /// </summary>
    private static JsonNode? Make(Row row) => row.Kind switch
    {
        ObjectKind => new JsonObject(),
        ArrayKind => new JsonArray(),
        _ => JsonNode.Parse(row.Value ?? "null"),
    };

    private static string Parent(string path) => path.LastIndexOf('/') is var cut and >= 0 ? path[..cut] : "";

    private List<Row> Rows(string path)
    {
        using var command = Command(path.Length == 0
            ? "SELECT path, ord, kind, value FROM nodes"
            : "SELECT path, ord, kind, value FROM nodes WHERE path = $p OR (path >= $lo AND path < $hi)");
        Bind(command, path);
        using var reader = command.ExecuteReader();
        var rows = new List<Row>();
        while (reader.Read())
        {
            rows.Add(new Row(reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2), reader.IsDBNull(3) ? null : reader.GetString(3)));
        }

        return rows;
    }

    private void Delete(string path)
    {
        using var command = Command(path.Length == 0
            ? "DELETE FROM nodes"
            : "DELETE FROM nodes WHERE path = $p OR (path >= $lo AND path < $hi)");
        Bind(command, path);
        command.ExecuteNonQuery();
    }

    // A value cannot hold children, so an ancestor that is a value, or missing, becomes an object.
    private void MakeAncestors(string path)
    {
        string parent = Parent(path);
        if (parent.Length == 0)
        {
            return;
        }

        using var query = Command("SELECT kind, ord FROM nodes WHERE path = $p");
        query.Parameters.AddWithValue("$p", parent);
        using (var reader = query.ExecuteReader())
        {
            // An object or array here ends the climb, since its own ancestors were made when it
            // was written.
            if (reader.Read() && reader.GetInt32(0) != ValueKind)
            {
                return;
            }
        }

        // The old row must go before Put, because path is the primary key; its order is kept for
        // the new object. Writing "a/b/c" to an empty tree recurses up to "a", then puts "a" and
        // "a/b", each with order 0.
        int? ord = OrdOf(parent);
        Delete(parent);
        MakeAncestors(parent);
        Put(parent, ord ?? NextOrd(parent), ObjectKind, null);
    }

    /// <summary>
    /// Expects the path to be free and its parent to exist. A null inside an object or array is
    /// stored as a value row, unlike a null given to Write, which only deletes.
    /// </summary>
    private void Insert(string path, int ord, JsonNode? value)
    {
        switch (value)
        {
            case JsonObject members:
                Put(path, ord, ObjectKind, null);
                int index = 0;
                foreach (var (key, child) in members)
                {
                    Insert(path + "/" + key, index++, child);
                }

                break;
            case JsonArray array:
                Put(path, ord, ArrayKind, null);
                for (int i = 0; i < array.Count; i++)
                {
                    Insert(path + "/" + i, i, array[i]);
                }

                break;
            default:
                Put(path, ord, ValueKind, value?.ToJsonString() ?? "null");
                break;
        }
    }

    private void Put(string path, int ord, int kind, string? value)
    {
        using var command = Command("INSERT INTO nodes (path, ord, kind, value) VALUES ($p, $o, $k, $v)");
        command.Parameters.AddWithValue("$p", path);
        command.Parameters.AddWithValue("$o", ord);
        command.Parameters.AddWithValue("$k", kind);
        command.Parameters.AddWithValue("$v", (object?)value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// SQLite integers arrive as long; with no row the scalar is null, and so is the result.
    /// </summary>
    private int? OrdOf(string path)
    {
        using var command = Command("SELECT ord FROM nodes WHERE path = $p");
        command.Parameters.AddWithValue("$p", path);
        return command.ExecuteScalar() is long ord ? (int)ord : null;
    }

    // Siblings are the rows under the parent with no further separator.
    private int NextOrd(string path)
    {
        // One past the highest order, so gaps are not refilled: 0 and 4 give 5, and no siblings
        // give 0. For parent "a/b", the text after "a/b/" is "c" for a child but "c/d" for a
        // grandchild, which the separator test leaves out.
        string parent = Parent(path);
        using var command = Command(parent.Length == 0
            ? "SELECT COALESCE(MAX(ord), -1) + 1 FROM nodes WHERE instr(path, '/') = 0"
            : "SELECT COALESCE(MAX(ord), -1) + 1 FROM nodes WHERE path >= $lo AND path < $hi AND instr(substr(path, length($lo) + 1), '/') = 0");
        Bind(command, parent);
        return (int)(long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// While a transaction is open on the connection, the SQLite library refuses commands that do
    /// not carry it.
    /// </summary>
    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }

    // The children of "a/b" are the paths from "a/b/" up to "a/b0", '0' being the character after '/'.
    private static void Bind(SqliteCommand command, string path)
    {
        command.Parameters.AddWithValue("$p", path);
        command.Parameters.AddWithValue("$lo", path + "/");
        command.Parameters.AddWithValue("$hi", path + "0");
    }
}
