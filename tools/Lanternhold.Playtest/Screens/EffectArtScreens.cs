namespace Lanternhold.Playtest;

/// <summary>Every effect's drawing, caught a quarter of the way through.</summary>
public sealed class EffectArtScreens : IScreenSet
{
    private const int Columns = 10;
    private const int PerSheet = 50;
    private const float CellPixels = 104f;

    /// <summary>Five rows fill the height, each picture and its caption in the middle of its row.</summary>
    private const float RowPitch = 1.4f;
    private const float TopRow = 2.9f;

    private const float CaptionDrop = 0.56f;

    /// <summary>A caption of two lines hangs from where a line of one sits, clear of the picture.</summary>
    private const float CaptionLine = 0.14f;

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
            cell.Position = new Vector3(-5.7f + (1.27f * (index % Columns)), TopRow - (RowPitch * (index / Columns)), 0f);
            var picture = cell.AddChild("picture");
            picture.LocalScale = new Vector3(MathF.Min(1f, CellPixels / MathF.Max(figure.Bounds.Width, figure.Bounds.Height)));
            picture.Add(new SpriteRenderer { Sprite = figure.Still(figure.StartState, 0.25f, figure.Bounds) });
            var caption = cell.AddChild("caption");
            var text = Caption(Path.GetFileName(path));
            caption.LocalPosition = new Vector3(0f, -CaptionDrop - (CaptionLine / 2 * text.Count(letter => letter == '\n')), 0f);
            caption.Add(new TextRenderer { Text = text, Style = new TextStyle { Size = 11 } });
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
