using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Platform;

/// <summary>
/// The cloud database in a file on this machine. Work is done when it is issued, so writes keep their order and none is
/// lost at exit; the answer comes in a later frame, and not at all while the service is silent.
/// </summary>
public sealed class LocalCloudDatabase(IReachability network, CloudFile file, Func<string?> signedInUid)
    : LocalService(network), ICloudDatabase
{
    private const string Denied = "Permission denied";
    private const string BadPath = "Invalid path";

    private bool teamsMended;

    public void Get(string path, Action<CloudResult> answered) => Run(answered, () =>
        CloudPath.Split(path) is not { } segments ? CloudResult.Failed(BadPath)
        : !CloudRules.CanRead(signedInUid(), segments) ? CloudResult.Failed(Denied)
        : InTransaction(tree => new CloudResult(tree.Read(string.Join('/', segments))?.ToJsonString())));

    public void Set(string path, JsonNode? value, Action<CloudResult>? answered = null) =>
        Update("", new Dictionary<string, JsonNode?> { [path] = value }, answered);

    public void Update(string basePath, IReadOnlyDictionary<string, JsonNode?> values, Action<CloudResult>? answered = null) =>
        Run(answered, () =>
        {
            var writes = new List<(string Path, JsonNode? Value)>();
            foreach (var (path, value) in values)
            {
                if (CloudPath.Split(CloudPath.Join(basePath, path)) is not { } segments)
                {
                    return CloudResult.Failed(BadPath);
                }

                if (!CloudRules.CanWrite(signedInUid(), segments, value))
                {
                    return CloudResult.Failed(Denied);
                }

                writes.Add((string.Join('/', segments), value?.DeepClone()));
            }

            return InTransaction(tree =>
            {
                foreach (var (path, value) in writes)
                {
                    tree.Write(path, value);
                }

                return new CloudResult(null);
            });
        });

    public void Transact(string path, Func<JsonNode?, JsonNode?> change, Action<CloudResult>? answered = null) => Run(answered, () =>
        CloudPath.Split(path) is not { } segments ? CloudResult.Failed(BadPath)
        : !CloudRules.CanTransact(signedInUid(), segments) ? CloudResult.Failed(Denied)
        : InTransaction(tree =>
        {
            string key = string.Join('/', segments);
            var before = tree.Read(key);
            var after = change(before?.DeepClone());
            if (!JsonNode.DeepEquals(before, after))
            {
                tree.Write(key, after);
            }

            return new CloudResult(after?.ToJsonString());
        }));

    /// <summary>Reads and writes with no rules, as the back end that runs the seasons does.</summary>
    public JsonNode? ReadAsBackEnd(string path) => InTransaction(tree => new CloudResult(tree.Read(path)?.ToJsonString())).Json
        is { } json ? JsonNode.Parse(json) : null;

    public void ChangeAsBackEnd(Action<Func<string, JsonNode?>, Action<string, JsonNode?>> change) => InTransaction(tree =>
    {
        change(tree.Read, tree.Write);
        return new CloudResult(null);
    });

    // The transaction is taken at once for writing, so another process waits for it rather than reading under it.
    // The tournament's seasons move on first, in the same transaction, so that nobody sees a season that is over; the first
    // transaction also mends the rivals' teams that an older copy of the game stored.
    private CloudResult InTransaction(Func<CloudTree, CloudResult> work) => file.Use(connection =>
    {
        using var transaction = connection.BeginTransaction();
        var tree = new CloudTree(connection, transaction);
        if (!teamsMended)
        {
            LocalTournament.MendTeams(tree);
        }

        LocalTournament.Advance(tree, Time.UtcNow);
        var result = work(tree);
        transaction.Commit();
        teamsMended = true;
        return result;
    });

    private void Run(Action<CloudResult>? answered, Func<CloudResult> work)
    {
        if (!IsWorking)
        {
            Answer(() => { }, error => answered?.Invoke(CloudResult.Failed(error)));
            return;
        }

        CloudResult result;
        try
        {
            result = work();
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            result = CloudResult.Failed(error.Message);
        }

        Answer(() => answered?.Invoke(result), error => answered?.Invoke(CloudResult.Failed(error)));
    }
}
