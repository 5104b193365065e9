using Lanternhold.Content;
using Lanternhold.Desktop;
using Lanternhold.Playtest;
using SkiaSharp;

namespace Lanternhold.Tests;

/// <summary>The parts of turning sprites into textures that need no graphics card.</summary>
public class BakingTests
{
    [Fact]
    public void PackedPicturesStayOnThePageAndApart()
    {
        var page = new Rect(0, 0, 1000, 1000);
        var packer = new ShelfPacker(1000);
        var random = new Random(1);
        var placed = new List<Rect>();
        for (var i = 0; i < 600; i++)
        {
            var (width, height) = (random.Next(3, 120), random.Next(3, 120));
            if (packer.Place(width, height) is var (x, y))
            {
                var cell = new Rect(x, y, width, height);
                Assert.Equal(cell, cell.Intersect(page));
                Assert.All(placed, other => Assert.True(other.Intersect(cell).IsEmpty));
                placed.Add(cell);
            }
        }

        Assert.InRange(placed.Sum(cell => cell.Width * cell.Height), 650_000, 1_000_000);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(37.3f)]
    public void ATranslucentFillIsPremultipliedAndReachesEveryTexelOfItsBandsAndRim(float scale)
    {
        var halfRed = new SKColor(255, 0, 0, 128);
        var sprite = new Sprite("fill", new Rect(-20, -10, 40.5f, 30), canvas => canvas.DrawColor(halfRed, SKBlendMode.SrcOver));
        using var recording = Raster.Record(sprite);
        using var raster = Raster.Paint(recording, sprite.Bounds.Size, scale);

        Assert.Equal([0x80000080], raster.Pixels.ToArray().Distinct());
    }

    /// <summary>A battle has its map made on a worker while it sets up, which must give what the game's own thread would.</summary>
    [Fact]
    public void ABattleAsksForItsMapAheadAndAWorkerPaintsItAsTheGameWould()
    {
        using var game = new GameSession();
        game.StartBattle(mapId: 28);
        var requests = TakeRequests();
        Assert.Equal(["Maps/world", "Maps/map_28"], requests.Select(request => request.Sprite.Name));
        var map = requests[1];
        Assert.Equal((null, false), (map.Magnification, map.Keep));

        PaintedAhead? ahead = null;
        var worker = new Thread(() => ahead = PaintedAhead.Make(map.Sprite, expectedDensity: 0.25f));
        worker.Start();
        worker.Join();
        using (ahead)
        {
            var scale = LargePicture.ScaleFor(map.Sprite.Area.Size, 0.25f);
            using var painted = ahead!.TakePixels(scale);
            using var recording = Raster.Record(map.Sprite);
            using var expected = Raster.Paint(recording, map.Sprite.Area.Size, scale);
            Assert.True(painted!.Pixels.SequenceEqual(expected.Pixels));
        }
    }

    /// <summary>
    /// The title asks for the world to be painted, and kept, before Play is pressed, at the size that the world map then
    /// draws it: painted at another, it would be painted again as the world map opens.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTitleAsksForTheWorldAtTheSizeOfTheThemeThatOpensAndKeepsIt(int theme)
    {
        using var game = new GameSession();
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(theme);
        game.Restart();
        game.Step(2);
        var world = Assert.Single(TakeRequests());
        Assert.Equal((WorldArt.Picture, true), (world.Sprite, world.Keep));

        game.ClickWhenReady("Start");
        game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName && Drawn(WorldArt.Picture) is not null);
        var size = WorldArt.Picture.Area.Size;
        Assert.Equal(LargePicture.ScaleFor(size, Drawn(WorldArt.Picture)!.Value.Magnification), LargePicture.ScaleFor(size, world.Magnification!.Value));
    }

    /// <summary>
    /// The world, kept through every battle, is baked as finely as it is shown and hardly finer, also in a window 1920 or 2560
    /// wide, where the next half-octave up would hold nearly twice the pixels; a picture that zooms keeps its half-octaves.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.3f, 1.4142135f)]
    [InlineData(1.5f, 2f)]
    [InlineData(1.95f, 2f)]
    [InlineData(2f, 2f)]
    public void AKeptPictureIsBakedAtTheDensityItIsShownAt(float density, float halfOctave)
    {
        var size = WorldArt.Picture.Area.Size;
        float kept = LargePicture.ScaleFor(size, density, kept: true);
        Assert.InRange(kept, density, density + 0.125f);
        Assert.Equal(halfOctave, LargePicture.ScaleFor(size, density), 4);
    }

    [Fact]
    public void WhatAWorkerCannotRecordOrPaintedAtAnotherScaleIsLeftToTheGamesThread()
    {
        Assert.Null(PaintedAhead.Make(new Sprite("broken", new Rect(0, 0, 4, 4), _ => throw new FormatException()), 1));
        using var dot = PaintedAhead.Make(new Sprite("dot", new Rect(0, 0, 4, 4), canvas => canvas.DrawColor(SKColors.Red)), 1);
        Assert.Null(dot!.TakePixels(2));
    }

    /// <summary>Every frame starts by looking for large pictures long unseen: that look must leave no garbage behind.</summary>
    [Fact]
    public void StartingAFrameAllocatesNothing()
    {
        using var textures = new TextureCache();
        textures.BeginFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < 10; frame++)
        {
            textures.BeginFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<LargePictureRequest> TakeRequests()
    {
        var requests = new List<LargePictureRequest>();
        while (BakeAhead.NextLargePicture() is { } request)
        {
            requests.Add(request);
        }

        return requests;
    }

    /// <summary>How the running application's next frame draws the sprite, if it does.</summary>
    private static DrawCommand? Drawn(Sprite sprite)
    {
        foreach (var command in new FrameComposer().Compose().Commands)
        {
            if (command.Sprite == sprite)
            {
                return command;
            }
        }

        return null;
    }
}
