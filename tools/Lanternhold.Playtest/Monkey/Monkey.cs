using System.Diagnostics;

namespace Lanternhold.Playtest;

/// <summary>
/// A random player on the real scenes: it clicks what it can see, taps anywhere, drags, turns the wheel, presses keys, lets
/// time pass and leaves the game, and notes every logged error, every picture or text asked for in vain and every screen
/// that it could not leave.
/// The same seed and save play the same inputs, so a problem's input number replays it.
/// </summary>
public sealed class Monkey : IDisposable
{
    /// <summary>After so many inputs on one screen, the monkey looks for the way out on purpose.</summary>
    private const int StuckAfter = 300;

    /// <summary>One input in this many is made while the loading doors are shut.</summary>
    private const int KnocksOnTheDoors = 8;


    private readonly int seed;
    private readonly StartingSave save;
    private readonly bool developerTools;
    private readonly Random random;
    private readonly GameSession game;
    private readonly MonkeyHands hands;
    private readonly WayOut wayOut;
    private readonly HashSet<string> reported = [];
    private string screen = "";
    private int inputsOnScreen;
    private int index;

    /// <param name="prepare">Runs before the first frame, as <see cref="GameSession"/>'s does.</param>
    /// <param name="developerTools">Shows the developer tools, as a run started with --dev does.</param>
    public Monkey(int seed, StartingSave save, Action<GameSession>? prepare = null, bool developerTools = false)
    {
        this.seed = seed;
        this.save = save;
        this.developerTools = developerTools;
        random = new Random(seed);
        game = new GameSession(seed, showDeveloperTools: developerTools, playsLessons: save == StartingSave.New, prepare: game =>
        {
            game.ShowsPromotions = true;
            prepare?.Invoke(game);
        });
        if (save == StartingSave.Advanced)
        {
            AdvancedSave.Fill();
        }

        hands = new MonkeyHands(game, random);
        wayOut = new WayOut(game, hands);
    }

    /// <summary>Every screen seen, with the inputs spent on it.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    public List<MonkeyProblem> Problems { get; } = [];

    /// <summary>The warnings logged, each once. They fail nothing, but may point at a fault.</summary>
    public HashSet<string> Warnings { get; } = [];

    public int Inputs => index;

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Plays this many inputs, or until the first screen that cannot be left.</summary>
    public void Play(int inputs)
    {
        var watch = Stopwatch.StartNew();
        for (; index < inputs; index++)
        {
            var gesture = hands.Pick();
            Attempt(() =>
            {
                // Most inputs wait for the loading doors to open, as a player's do; a few knock on them.
                if (ScreenName.Now() == ScreenName.Loading && random.Next(KnocksOnTheDoors) != 0)
                {
                    ScreenName.WaitForTheDoors(game);
                }

                if (gesture == Gesture.Relaunch)
                {
                    Relaunch();
                }
                else
                {
                    hands.Do(gesture);
                }
            });
            Look();
        }

        Elapsed = watch.Elapsed;
    }

    public void Dispose()
    {
        game.App.Log.Problems.Clear();
        game.Dispose();
    }

    /// <summary>Runs an input, and turns whatever escapes it into a problem and a fresh start on the same save.</summary>
    private void Attempt(Action input)
    {
        try
        {
            input();
            if (game.App.QuitRequested)
            {
                Relaunch();
            }
        }
        catch (Exception exception)
        {
            Note($"{exception.GetType().Name}: {exception.Message}", exception.ToString());
            Relaunch();
        }

        TakeErrors();
        TakeHoles();
    }

    private void Look()
    {
        string now = ScreenName.Now();
        bool isNew = !Screens.ContainsKey(now);
        Screens[now] = Screens.GetValueOrDefault(now) + 1;
        inputsOnScreen = now == screen ? inputsOnScreen + 1 : 0;
        screen = now;

        // Each screen is left on purpose once when it is first seen, and whenever the monkey stays on it too long.
        if (now != ScreenName.Loading && (isNew || inputsOnScreen >= StuckAfter))
        {
            inputsOnScreen = 0;
            bool isLeft = false;
            Attempt(() => isLeft = wayOut.Leave());
            if (!isLeft && !reported.Contains("stuck " + now))
            {
                Note($"no way out of {now}: {wayOut.Tried}", "");
                reported.Add("stuck " + now);
            }
        }
    }

    private void TakeErrors()
    {
        var log = game.App.Log;
        foreach (var entry in log.Problems)
        {
            if (entry.Level == LogLevel.Error)
            {
                Note(entry.Message.Split('\n')[0], entry.Message);
            }
            else
            {
                Warnings.Add(entry.Message.Split('\n')[0]);
            }
        }

        log.Problems.Clear();
    }

    /// <summary>A picture, sound or text that the running game asked for in vain leaves a hole on a screen, as much a fault as an error.</summary>
    private void TakeHoles()
    {
        foreach (string path in Resources.Missing)
        {
            Note($"There is no resource \"{path}\".", "");
        }

        foreach (string key in Localization.Instance.MissingKeys)
        {
            Note($"No text has the key \"{key}\".", "");
        }
    }

    /// <summary>Notes a problem the first time it is met in this run.</summary>
    private void Note(string summary, string details)
    {
        if (reported.Add(summary))
        {
            Problems.Add(new MonkeyProblem(seed, save, developerTools, index, screen, summary, details));
        }
    }

    /// <summary>Quits and starts again on the same save, as a player who closes the window and comes back later.</summary>
    private void Relaunch()
    {
        TakeErrors();
        TakeHoles();
        game.App.Dispose();
        TakeErrors();
        game.Restart(after: TimeSpan.FromMinutes(random.Next(1, 600)));
    }
}
