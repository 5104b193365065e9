using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Platform;

/// <summary>
/// Accounts that live on this machine, picked from a list rather than guarded by a password. Each gets its own cloud
/// user id the first time it signs in, and keeps it. Like a device, the machine remembers who was signed in last.
/// </summary>
public sealed class LocalAccounts(IReachability network, CloudFile file) : LocalService(network), IAccounts
{
    private const string SessionFile = "/cloud_session.txt";

    /// <summary>What <see cref="ReadSession"/> makes of an empty file.</summary>
    private static readonly CloudUser SignedOut = new("", "", []);

    private readonly Dictionary<string, AccountCredential> issued = [];
    private bool isSessionRead;

    public event Action? StateChanged;

    /// <summary>
    /// Makes up account ids, user ids and sign-in tokens, this many lower-case hexadecimal digits long, that no one can
    /// guess; a scripted run that must repeat itself puts in its own.
    /// </summary>
    public Func<int, string> NewId { get; set; } = Unguessable;

    public CloudUser? CurrentUser
    {
        get
        {
            if (!isSessionRead)
            {
                isSessionRead = true;
                field = ReadSession();
            }

            return field;
        }

        private set
        {
            isSessionRead = true;
            field = value;
            if (value is null)
            {
                Forget();
            }
            else
            {
                Storage.WriteText(SessionFile, value.Uid);
            }

            Application.Current.MainThread.Post(() => StateChanged?.Invoke());
        }
    }

    /// <summary>The accounts of one kind, oldest first.</summary>
    public IReadOnlyList<LocalAccount> AccountsOf(AccountKind kind) => Query(
        "SELECT kind, id, name, uid FROM accounts WHERE kind = $k ORDER BY rowid",
        command => command.Parameters.AddWithValue("$k", (int)kind));

    public LocalAccount CreateAccount(AccountKind kind)
    {
        var account = new LocalAccount(kind, NewId(12), $"{kind} player {AccountsOf(kind).Count + 1}", null);
        Execute("INSERT INTO accounts (kind, id, name, uid) VALUES ($k, $i, $n, NULL)", command =>
        {
            command.Parameters.AddWithValue("$k", (int)kind);
            command.Parameters.AddWithValue("$i", account.Id);
            command.Parameters.AddWithValue("$n", account.Name);
        });
        return account;
    }

    public void Pick(AccountKind kind, Action<AccountCredential?> picked) =>
        AccountPicker.Ask(kind, AccountsOf(kind), () => CreateAccount(kind), account => picked(account is null ? null : Issue(account)));

    public void SignIn(AccountCredential credential, Action<CloudUser> succeeded, Action<string> failed)
    {
        if (!IsWorking || Redeem(credential) is not { } account)
        {
            Answer(() => failed("The sign-in was not accepted."), failed);
            return;
        }

        string uid = account.Uid ?? Claim(account, NewId(28));
        CurrentUser = UserOf(uid);
        var user = CurrentUser!;
        Answer(() => succeeded(user), failed);
    }

    public void Link(AccountCredential credential, Action<CloudUser> succeeded, Action<string> failed)
    {
        if (!IsWorking || CurrentUser is not { } user || Redeem(credential) is not { } account)
        {
            Answer(() => failed("The link was not accepted."), failed);
            return;
        }

        if (account.Uid is { } owner && owner != user.Uid)
        {
            Answer(() => failed(AccountErrors.AlreadyLinked), failed);
            return;
        }

        Claim(account, user.Uid);
        CurrentUser = UserOf(user.Uid);
        var linked = CurrentUser!;
        Answer(() => succeeded(linked), failed);
    }

    public void SignOut() => CurrentUser = null;

    /// <summary>Every social account here has the same five simulated friends, who play the tournament.</summary>
    public IReadOnlyList<string> FriendsOf(string accountId) => LocalTournament.FriendIds;

    private static string Unguessable(int length) => Convert.ToHexString(RandomNumberGenerator.GetBytes(length)).ToLowerInvariant()[..length];

    private AccountCredential Issue(LocalAccount account)
    {
        var credential = new AccountCredential(account.Kind, account.Id, account.Name, NewId(32));
        issued[credential.Token] = credential;
        return credential;
    }

    // A token is good for this run, and only for the account it was given for.
    private LocalAccount? Redeem(AccountCredential credential)
    {
        if (!issued.TryGetValue(credential.Token, out var known) || known != credential)
        {
            return null;
        }

        foreach (var account in AccountsOf(credential.Kind))
        {
            if (account.Id == credential.AccountId)
            {
                return account;
            }
        }

        return null;
    }

    private string Claim(LocalAccount account, string uid)
    {
        Execute("UPDATE accounts SET uid = $u WHERE kind = $k AND id = $i", command =>
        {
            command.Parameters.AddWithValue("$u", uid);
            command.Parameters.AddWithValue("$k", (int)account.Kind);
            command.Parameters.AddWithValue("$i", account.Id);
        });
        return uid;
    }

    /// <summary>
    /// The user signed in when the last run ended. No one is signed in without a file, or with an empty one, which earlier
    /// versions wrote on signing out; a file that names no account here is set aside as unreadable.
    /// </summary>
    private CloudUser? ReadSession()
    {
        var session = Storage.Load(SessionFile, text => text.Trim() is { Length: > 0 } uid ? UserOf(uid) : SignedOut);
        if (ReferenceEquals(session, SignedOut))
        {
            Forget();
            return null;
        }

        return session;
    }

    /// <summary>Removes the session's file; a disk that refuses leaves it, and the failure is logged.</summary>
    private static void Forget()
    {
        try
        {
            if (Storage.Exists(SessionFile))
            {
                Storage.Delete(SessionFile);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not remove {SessionFile}: {exception.Message}");
        }
    }

    private CloudUser? UserOf(string uid)
    {
        var accounts = Query("SELECT kind, id, name, uid FROM accounts WHERE uid = $u ORDER BY rowid", command => command.Parameters.AddWithValue("$u", uid));
        if (accounts.Count == 0)
        {
            return null;
        }

        var kinds = new List<AccountKind>();
        foreach (var account in accounts)
        {
            if (!kinds.Contains(account.Kind))
            {
                kinds.Add(account.Kind);
            }
        }

        return new CloudUser(uid, accounts[0].Name, kinds);
    }

    private List<LocalAccount> Query(string sql, Action<SqliteCommand> bind) => file.Use(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        bind(command);
        using var reader = command.ExecuteReader();
        var accounts = new List<LocalAccount>();
        while (reader.Read())
        {
            accounts.Add(new LocalAccount((AccountKind)reader.GetInt32(0), reader.GetString(1), reader.GetString(2), reader.IsDBNull(3) ? null : reader.GetString(3)));
        }

        return accounts;
    });

    private void Execute(string sql, Action<SqliteCommand> bind) => file.Use(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        bind(command);
        return command.ExecuteNonQuery();
    });
}
