namespace Lanternhold.Engine.Tests;

/// <summary>
/// A run reads its drawings on several workers at once. Each must come out as it does when read alone, or a picture could
/// lose a shape or take another's paint on one run in a hundred.
/// </summary>
public sealed class ArtReadingTests() : CoreTest(ownAssets: true)
{
    // Shaded forms, gradients, clips and pieces shared by a folder's drawings.
    private static readonly string[] Folders = ["Art/Enemies", "Art/Heroes", "Art/Towers", "Art/Effects"];

    [Fact]
    public void Drawings_read_side_by_side_paint_as_those_read_one_at_a_time()
    {
        // Two copies of the same drawings, so that neither set is read already when the other is.
        CopyShipped("Art/palette.svg", "Art/palette.svg");
        var files = Folders.SelectMany(folder =>
            Directory.EnumerateFiles(Path.Join(AssetFiles.ShippedFolder, folder), "*.svg", SearchOption.AllDirectories));
        foreach (var path in files.Select(file => Path.GetRelativePath(AssetFiles.ShippedFolder, file)))
        {
            CopyShipped(path, Path.Join("Alone", path));
            CopyShipped(path, Path.Join("Together", path));
        }

        var alone = Drawings("Alone");
        var together = Drawings("Together");
        Assert.True(alone.Count > 100);

        var expected = alone.ConvertAll(Pixels);
        var painted = new byte[together.Count][];
        Parallel.For(0, together.Count, new ParallelOptions { MaxDegreeOfParallelism = 8 }, index => painted[index] = Pixels(together[index]));

        var differing = together.Where((sprite, index) => !painted[index].AsSpan().SequenceEqual(expected[index])).Select(sprite => sprite.Name);
        Assert.Empty(differing);
    }

    private static byte[] Pixels(Sprite sprite)
    {
        using var bitmap = sprite.Rasterize();
        return bitmap.GetPixelSpan().ToArray();
    }

    private List<Sprite> Drawings(string root) =>
        [.. Folders.SelectMany(folder => Resources.List($"{root}/{folder}", ".svg")).Select(path => Resources.Sprite(path)!)];

    private void CopyShipped(string from, string to) => WriteAsset(to, File.ReadAllText(Path.Join(AssetFiles.ShippedFolder, from)));
}
