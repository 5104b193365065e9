/*
 * Fills a scratch application with 200 running enemies, cycling through the available figures,
 * then times a game step followed by composing the frame, and reports time and allocation after a
 * warm-up.
 */
namespace Lanternhold.Playtest;

/// <summary>What it costs to animate a crowd of enemies and list their parts for drawing.</summary>
public sealed class FigureBenchmark : IBenchmark
{
    private const int Crowd = 200;

    public IEnumerable<BenchFigure> Measure()
    {
        using var folder = new ScratchFolder();
        using var application = new Application(new ApplicationOptions { DataFolder = folder.Path, Seed = 1 });
        Node.Create("Camera").Add(new Camera());
        var kinds = Figure.PathsIn("Art/Enemies").Select(Figure.Load).ToArray();
        for (var i = 0; i < Crowd; i++)
        {
            var node = Node.Create("Enemy");
            // Integer division makes rows of 20: enemy 0 stands at (-6, -3) and enemy 199, in
            // column 19 of row 9, at (5.4, 2.4).
            node.Position = new Vector3(i % 20 * 0.6f - 6, i / 20 * 0.6f - 3, 0);
            node.Add(new FigureRenderer { Figure = kinds[i % kinds.Length], SortByY = true });
            node.Add(new Animator()).Play("Run");
        }

        var composer = new FrameComposer();
        var meter = new FrameMeter(() =>
        {
            application.Step();
            composer.Compose();
        });
        meter.WarmUp(1000);
        meter.Measure(300);
        return [new($"figures_{Crowd}_ms", meter.Milliseconds), new($"figures_{Crowd}_bytes_per_frame", meter.BytesPerFrame)];
    }
}
