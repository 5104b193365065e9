using Lanternhold.Content;

namespace Lanternhold.Tests;

/// <summary>The monkey reports what it is there to find, and its report replays.</summary>
public sealed class MonkeyTests
{
    private const string Fault = "The snare went off";

    [Fact]
    public void AnErrorAndAScreenWithNoWayOutAreReportedAtTheInputThatMetThem()
    {
        var problems = Play(inputs: 300);
        var error = Assert.Single(problems, problem => problem.Summary.Contains(Fault));
        Assert.Single(problems, problem => problem.Summary.StartsWith("no way out of ", StringComparison.Ordinal)
            && problem.Screen.EndsWith("/Pit", StringComparison.Ordinal));
        Assert.Contains($"--seed 5 --seeds 1 --save new --taps {error.Input + 1}", error.Replay);

        var replayed = Play(error.Input + 1);
        Assert.Equal((error.Input, error.Screen), replayed.Select(problem => (problem.Input, problem.Screen)).Single());
    }

    [Fact]
    public void APictureOrATextAskedForInVainIsReported()
    {
        using var monkey = new Monkey(seed: 5, StartingSave.New, game =>
        {
            var holes = Node.Create("Holes");
            holes.KeepAcrossScenes();
            holes.Add(new Holes());
        });
        monkey.Play(50);

        Assert.Contains(monkey.Problems, problem => problem.Summary == $"There is no resource \"{Holes.Picture}\".");
        Assert.Contains(monkey.Problems, problem => problem.Summary == $"No text has the key \"{Holes.Key}\".");
    }

    /// <summary>A run on a game with a snare, which logs an error and then covers the screen with a popup that has no way out.</summary>
    private static List<MonkeyProblem> Play(int inputs)
    {
        using var monkey = new Monkey(seed: 5, StartingSave.New, game =>
        {
            var snare = Node.Create("Snare");
            snare.KeepAcrossScenes();
            var pit = snare.Canvas("Pit", CanvasOrder.System);
            pit.Backdrop();
            pit.SetActive(false);
            snare.Add(new Snare { Pit = pit });
        });
        monkey.Play(inputs);
        return monkey.Problems;
    }

    /// <summary>Asks once for a picture and a text that the game does not have, as a screen with a hole in it would.</summary>
    private sealed class Holes : Component
    {
        public const string Picture = "Art/Icons/no-such-picture";
        public const string Key = "NO_SUCH_TEXT";

        private bool asked;

        protected override void OnUpdate()
        {
            if (!asked)
            {
                asked = true;
                Resources.Sprite(Picture);
                Localization.Get(Key);
            }
        }
    }

    private sealed class Snare : Component
    {
        private const int ErrorFrame = 200;
        private const int PitFrame = 400;

        private int frames;

        public required Node Pit { get; init; }

        protected override void OnUpdate()
        {
            if (++frames == ErrorFrame)
            {
                Log.Error(Fault);
            }
            else if (frames == PitFrame)
            {
                Pit.SetActive(true);
            }
        }
    }
}
