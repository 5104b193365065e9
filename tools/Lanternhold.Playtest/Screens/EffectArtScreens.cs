namespace Lanternhold.Playtest;

/// <summary>Every effect's drawing, caught a quarter of the way through.</summary>
public sealed class EffectArtScreens : IScreenSet
{
    private const int Columns = 10;
    private const int PerSheet = 60;
    private const float CellPixels = 104f;

    /// <summary>A longer name would reach into its neighbour's cell.</summary>
    private const int CaptionLetters = 20;

    public IEnumerable<ScreenScript> Screens => [new("effects", Shoot)];

    private static void Shoot(Studio studio)
    {
        foreach (var (index, page) in Figure.PathsIn("Art/Effects").Chunk(PerSheet).Index())
        {
            studio.Stage(stage => Arrange(stage, page), Color.Hex(0x6f9a48));
            studio.Shot(index == 0 ? null : $"{index + 1}");
        }
    }

    private static void Arrange(Node stage, string[] paths)
    {
        foreach (var (index, path) in paths.Index())
        {
            var figure = Figure.Load(path)!;
            var cell = stage.AddChild(path);
            cell.Position = new Vector3(-5.7f + (1.27f * (index % Columns)), 3.05f - (1.19f * (index / Columns)), 0f);
            var picture = cell.AddChild("picture");
            picture.LocalScale = new Vector3(MathF.Min(1f, CellPixels / MathF.Max(figure.Bounds.Width, figure.Bounds.Height)));
            picture.Add(new SpriteRenderer { Sprite = figure.Still(figure.StartState, 0.25f, figure.Bounds) });
            var caption = cell.AddChild("caption");
            caption.LocalPosition = new Vector3(0f, -0.56f, 0f);
            caption.Add(new TextRenderer { Text = Caption(Path.GetFileName(path)), Style = new TextStyle { Size = 11 } });
        }
    }

    /// <summary>A long name breaks after the hyphen nearest its middle.</summary>
    private static string Caption(string name)
    {
        if (name.Length <= CaptionLetters || !name.Contains('-'))
        {
            return name;
        }

        int split = Enumerable.Range(0, name.Length).Where(i => name[i] == '-').MinBy(i => Math.Abs((2 * i) - name.Length));
        return $"{name[..(split + 1)]}\n{name[(split + 1)..]}";
    }
}
