using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>
/// The back end of the tournament, as the local cloud runs it: week-long seasons on the game's clock, a group of
/// simulated rivals with fresh times each season, and five simulated friends. At a season's end it moves the groups
/// over in one transaction: the next season is added, the current groups are copied to the last season's and their
/// scores start again from zero, while the players' own records are left for their prizes to be paid from.
/// </summary>
public static class LocalTournament
{
    public const string Root = "Tournament";
    public const string RivalPrefix = "rival";
    public const string FriendPrefix = "friend";
    public const int RivalsPerGroup = 30;
    public const int Friends = 5;

    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    private const int MostSeasonsAtOnce = 1000;
    private const int HeroCount = 12;
    private const int TeamDigits = 1000;
    private const int TeamSize = 3;

    private static readonly string[] Names =
    [
        "Brannoc", "Elsewyn", "Tamsin Reed", "Old Halder", "Mirela", "Corvin", "Ysolde", "Pell the Bold", "Quenby", "Ardith",
        "Gorran", "Lissa Thorne", "Wendel", "Oriel", "Fenwick", "Marisol", "Dunstan", "Hesper", "Calloway", "Ione",
        "Rudd", "Selka", "Thistle", "Bramwell", "Nyra", "Osric", "Petrel", "Wynne", "Edda", "Lorcan",
    ];

    private static readonly string[] Countries = ["gb", "us", "ca", "fr", "de", "nl", "es", "it", "ch", "se", "pl", "br", "jp", "in", "vn", "au"];

    /// <summary>The social ids of the simulated friends, which every social account has.</summary>
    public static IReadOnlyList<string> FriendIds { get; } = [.. Enumerable.Range(1, Friends).Select(i => $"{FriendPrefix}{i}")];

    /// <summary>Seeds the tournament when it is missing, and ends every season that is over by now.</summary>
    internal static void Advance(CloudTree tree, DateTime utcNow)
    {
        if (tree.Read(Root + "/Seasoninfo") is not JsonArray seasons || seasons.Count == 0)
        {
            Seed(tree, utcNow);
            return;
        }

        for (int i = 0; i < MostSeasonsAtOnce && End(seasons[^1]) is { } end && utcNow >= end; i++)
        {
            EndSeason(tree, seasons, end);
        }
    }

    /// <summary>
    /// Rivals seeded before their teams were kept to three different heroes may field one twice: each repeat is swapped for
    /// the next hero that the team lacks, in the groups and in the rivals' records, and the rest of the team stays as stored.
    /// </summary>
    internal static void MendTeams(CloudTree tree)
    {
        foreach (string table in (string[])["Curseasongroups", "Lastseasongroups"])
        {
            foreach (var (group, members) in tree.Read($"{Root}/{table}") as JsonObject ?? [])
            {
                foreach (var (uid, member) in members as JsonObject ?? [])
                {
                    MendTeam(tree, $"{Root}/{table}/{group}/{uid}", uid, member);
                }
            }
        }

        foreach (var (uid, user) in tree.Read(Root + "/Users") as JsonObject ?? [])
        {
            MendTeam(tree, $"{Root}/Users/{uid}", uid, user);
        }
    }

    private static void MendTeam(CloudTree tree, string path, string uid, JsonNode? entry)
    {
        if (RivalIndex(uid) is not null && entry?["heroes"] is JsonValue stored && stored.TryGetValue(out int team) && WithoutRepeats(team) is var mended && mended != team)
        {
            tree.Write(path + "/heroes", mended);
        }
    }

    /// <summary>The team, three digits of 1000 a hero counted from 1, with each hero that it already has replaced by the next one it lacks.</summary>
    private static int WithoutRepeats(int team)
    {
        Span<int> heroes = stackalloc int[TeamSize];
        for (int i = 0, rest = team; i < TeamSize; i++, rest /= TeamDigits)
        {
            heroes[i] = rest % TeamDigits;
        }

        for (int i = 1; i < TeamSize; i++)
        {
            while (heroes[i] is > 0 and <= HeroCount && heroes[..i].Contains(heroes[i]))
            {
                heroes[i] = (heroes[i] % HeroCount) + 1;
            }
        }

        return heroes[0] + (TeamDigits * heroes[1]) + (TeamDigits * TeamDigits * heroes[2]);
    }

    private static DateTime? End(JsonNode? season) =>
        DateTime.TryParse((string?)season?["endTime"], CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var end)
            ? end
            : null;

    private static string Text(DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    private static JsonObject Season(int number, DateTime start) => new()
    {
        ["endTime"] = Text(start + SeasonLength),
        ["number"] = number,
        ["startTime"] = Text(start),
        ["lockTournament"] = false,
        ["lockReason"] = "",
        ["minVersion"] = "0.0.0",
        ["groupBaseonTier"] = false,
        ["mapID"] = number,
    };

    private static void Seed(CloudTree tree, DateTime utcNow)
    {
        // Seasons begin on Mondays at midnight.
        var start = utcNow.Date.AddDays(-(((int)utcNow.DayOfWeek + 6) % 7));
        tree.Write(Root + "/Seasoninfo", new JsonArray(Season(0, start)));
        var members = new JsonObject();
        var fromSocial = new JsonObject();
        for (int i = 0; i < RivalsPerGroup; i++)
        {
            string uid = RivalUid(i);
            var rival = Member(i, season: 0);
            members[uid] = rival;
            tree.Write($"{Root}/Users/{uid}", Record(rival, lastScore: -1, season: 0));
            if (i < Friends)
            {
                fromSocial[FriendIds[i]] = uid;
            }
        }

        tree.Write(Root + "/Curseasongroups/0", members);
        tree.Write(Root + "/Groupinfo", new JsonObject { ["0"] = new JsonObject { ["quantity"] = RivalsPerGroup, ["tier"] = 0, ["premiumCount"] = RivalsPerGroup / 2 } });
        tree.Write(Root + "/FBToUid", fromSocial);
    }

    private static void EndSeason(CloudTree tree, JsonArray seasons, DateTime end)
    {
        int ending = (int?)seasons[^1]?["number"] ?? seasons.Count - 1;
        seasons.Add(Season(ending + 1, end));
        tree.Write(Root + "/Seasoninfo", seasons.DeepClone());

        var groups = tree.Read(Root + "/Curseasongroups") as JsonObject ?? [];
        tree.Write(Root + "/Lastseasongroups", groups.DeepClone());
        foreach (var (_, group) in groups)
        {
            foreach (var (uid, member) in group?.AsObject() ?? [])
            {
                if (member is JsonObject entry)
                {
                    entry["score"] = RivalIndex(uid) is { } rival ? Score(rival, ending + 1) : 0;
                }
            }
        }

        tree.Write(Root + "/Curseasongroups", groups);
        foreach (var (uid, record) in tree.Read(Root + "/Users") as JsonObject ?? [])
        {
            if (record is not JsonObject user)
            {
                continue;
            }

            if (RivalIndex(uid) is { } rival)
            {
                user["lastscore"] = user["score"]?.DeepClone();
                user["score"] = Score(rival, ending + 1);
                user["recSeasonReward"] = ending;
                user["recFriendReward"] = ending;
            }
            else if ((int?)user["score"] is null or <= 0)
            {
                // Nobody is paid for a season that they did not play.
                user["recSeasonReward"] = ending;
            }

            tree.Write($"{Root}/Users/{uid}", user);
        }
    }

    private static string RivalUid(int index) => $"{RivalPrefix}{index:00}";

    private static int? RivalIndex(string uid) =>
        uid.StartsWith(RivalPrefix, StringComparison.Ordinal) && int.TryParse(uid.AsSpan(RivalPrefix.Length), out int index) ? index : null;

    private static JsonObject Member(int rival, int season) => new()
    {
        ["heroes"] = Team(rival),
        ["name"] = Names[rival % Names.Length],
        ["score"] = Score(rival, season),
        ["country"] = Countries[rival % Countries.Length],
    };

    private static JsonObject Record(JsonObject member, int lastScore, int season) => new()
    {
        ["curgroupid"] = 0,
        ["curtier"] = 0,
        ["heroes"] = member["heroes"]!.DeepClone(),
        ["lastgroupid"] = -1,
        ["name"] = member["name"]!.DeepClone(),
        ["recFriendReward"] = season - 1,
        ["recSeasonReward"] = season - 1,
        ["score"] = member["score"]!.DeepClone(),
        ["lastscore"] = lastScore,
        ["country"] = member["country"]!.DeepClone(),
        ["tierup"] = false,
    };

    // The same rival and season always give the same time, so that every copy of the game agrees.
    private static int Score(int rival, int season)
    {
        uint mix = (uint)((rival * 73856093) ^ (season * 19349663) ^ 0x5bd1e995);
        mix ^= mix >> 13;
        mix *= 0x5bd1e995;
        mix ^= mix >> 15;
        return 45_000 + (int)(mix % 420_000);
    }

    /// <summary>Three different heroes, as a player can field them.</summary>
    private static int Team(int rival)
    {
        int first = rival % HeroCount;
        int second = (rival * 5 + 3) % HeroCount;
        int third = (rival * 7 + 1) % HeroCount;
        while (third == first || third == second)
        {
            third = (third + 1) % HeroCount;
        }

        return (first + 1) + (1000 * (second + 1)) + (1_000_000 * (third + 1));
    }
}
