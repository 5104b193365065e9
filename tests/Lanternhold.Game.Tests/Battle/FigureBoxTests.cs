using System.Globalization;
using System.Text.RegularExpressions;
using Lanternhold.Tests.Data;

namespace Lanternhold.Tests.Battle;

/// <summary>A figure's box cuts off whatever is drawn past it, so that a glow or a flame ends in a straight edge.</summary>
public sealed partial class FigureBoxTests
{
    /// <summary>Pixels: the edge of a line's smoothing, and the margin that a part's picture keeps round its paint.</summary>
    private const float Slack = 3;

    /// <summary>Every figure is read again with its box grown on all sides, so that what its own box cuts off shows.</summary>
    [Fact]
    public void Every_part_of_a_figure_is_drawn_inside_its_box()
    {
        var boxes = new Dictionary<string, Rect>();
        using var assets = new EditedAssets();
        foreach (var file in Directory.EnumerateFiles(Path.Join(assets.Folder, "Art"), "*.svg", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            if (text.Contains("<metadata>", StringComparison.Ordinal))
            {
                var numbers = ViewBox().Match(text).Groups[1].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
                var box = new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
                var wider = box.Grow(MathF.Max(box.Width, box.Height));
                File.WriteAllText(file, ViewBox().Replace(text, FormattableString.Invariant($"viewBox=\"{wider.X} {wider.Y} {wider.Width} {wider.Height}\""), 1));
                boxes[Path.GetRelativePath(assets.Folder, file)[..^".svg".Length].Replace('\\', '/')] = box;
            }
        }

        using var game = new GameSession(assetFolder: assets.Folder);
        var cut = boxes.SelectMany(figure => Figure.Load(figure.Key)!.Sprites
            .Where(part => !figure.Value.Grow(Slack).Contains(part.Bounds.Min) || !figure.Value.Grow(Slack).Contains(part.Bounds.Max))
            .Select(part => $"{part.Name} {part.Bounds} outside {figure.Value}"));

        Assert.True(boxes.Count > 150);
        Assert.Empty(cut);
    }

    [GeneratedRegex("""viewBox="([^"]*)"(?=[^<]*>)""")]
    private static partial Regex ViewBox();
}
