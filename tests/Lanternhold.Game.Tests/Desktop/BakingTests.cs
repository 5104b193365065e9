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
        var map = BakeAhead.NextLargePicture();
        Assert.Equal("Maps/map_28", map?.Name);
        Assert.Null(BakeAhead.NextLargePicture());

        PaintedAhead? ahead = null;
        var worker = new Thread(() => ahead = PaintedAhead.Make(map!, expectedDensity: 0.25f));
        worker.Start();
        worker.Join();
        using (ahead)
        {
            var scale = LargePicture.ScaleFor(map!.Area.Size, 0.25f);
            using var painted = ahead!.TakePixels(scale);
            using var recording = Raster.Record(map);
            using var expected = Raster.Paint(recording, map.Area.Size, scale);
            Assert.True(painted!.Pixels.SequenceEqual(expected.Pixels));
        }
    }

    [Fact]
    public void WhatAWorkerCannotRecordOrPaintedAtAnotherScaleIsLeftToTheGamesThread()
    {
        Assert.Null(PaintedAhead.Make(new Sprite("broken", new Rect(0, 0, 4, 4), _ => throw new FormatException()), 1));
        using var dot = PaintedAhead.Make(new Sprite("dot", new Rect(0, 0, 4, 4), canvas => canvas.DrawColor(SKColors.Red)), 1);
        Assert.Null(dot!.TakePixels(2));
    }
}
