/*
 * Checks what a DrawList records for masks, sliced images and radial fills, and on which thread a
 * sprite gets measured. xUnit builds a new instance for each test, so the constructor's Begin
 * gives every test a fresh list. A test draws, then reads Commands back, either directly or as a
 * total area through CoveredArea.
 */
namespace Lanternhold.Engine.Tests;

public class DrawListTests
{
    private static readonly Sprite Frame = new("frame", new Rect(0, 0, 40, 40), _ => { });

    private readonly DrawList list = new();

    public DrawListTests() => list.Begin(new Vector2(1280, 720), Color.Black);

    [Fact]
    public void MasksNestAndHideWhatLiesOutside()
    {
        list.PushMask(new Rect(0, 0, 100, 100));
        list.Transform = Matrix3x2.CreateTranslation(50, 0);
        // The transform moves masks too: this one spans x 50 to 150, and the mask around it cuts
        // that to 50 to 100, hence the width of 50 expected below.
        list.PushMask(new Rect(0, 0, 100, 40));
        list.Fill(new Rect(0, 0, 500, 500), DrawStyle.Plain);
        // It lies from y 50 to 60, past the inner mask's 40, so it records no command; after
        // PopMask the same fill does.
        list.Fill(new Rect(0, 50, 10, 10), DrawStyle.Plain);
        list.PopMask();
        list.Fill(new Rect(0, 50, 10, 10), DrawStyle.Plain);

        Assert.Equal([new Rect(50, 0, 50, 40), new Rect(0, 0, 100, 100)], list.Commands.ToArray().Select(command => command.Mask));
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(8, 0.5f)]
    public void ASlicedImageKeepsItsCornersUnlessThereIsNoRoomForThem(float width, float scale)
    {
        list.DrawSliced(Frame, new Rect(0, 0, width, 100), new Vector4(4, 8, 12, 16), DrawStyle.Plain);

        // The left and right borders take 4 + 12 = 16. A width of 8 halves them, so the corner
        // shrinks to 2 by 8 while its source stays 4/40 by 16/40.
        Assert.Equal(Quad.Between(Vector2.Zero, new Vector2(4, 16) * scale), list.Commands[0].Corners);
        Assert.Equal(Quad.Between(Vector2.Zero, new Vector2(0.1f, 0.4f)), list.Commands[0].Source);
        Assert.Equal(width * 100, CoveredArea(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1 / 12f, 0.0722f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(2, 1)]
    public void ARadialFillCoversWhatTheHandHasSwept(float amount, float share)
    {
        list.DrawRadial(Frame, new Rect(0, 0, 100, 100), amount, DrawStyle.Plain);

        // At 1/12 the hand has turned 30 degrees, a triangle with legs 50 and 50 tan 30° = 28.87,
        // or 722 of 10000. An amount of 2 counts as 1.
        Assert.Equal(share * 10000, CoveredArea(), tolerance: 1);
    }

    [Fact]
    public void ADeferringListLeavesOutAPictureInEveryShapeUntilAnotherThreadHasMeasuredItOnce()
    {
        using var gate = new ManualResetEventSlim();
        var (measures, measuredOn) = (0, 0);
        var slow = new Sprite("slow", () =>
        {
            Interlocked.Increment(ref measures);
            measuredOn = Environment.CurrentManagedThreadId;
            gate.Wait(TimeSpan.FromSeconds(10));
            return new Rect(0, 0, 10, 10);
        }, _ => { });
        var deferring = new DrawList { DefersMeasuring = true };
        deferring.Begin(new Vector2(1280, 720), Color.Black);

        deferring.Draw(slow, DrawStyle.Plain);
        deferring.Draw(slow, new Rect(0, 0, 20, 20), DrawStyle.Plain);
        deferring.DrawSliced(slow, new Rect(0, 0, 20, 20), new Vector4(2), DrawStyle.Plain);
        deferring.DrawRadial(slow, new Rect(0, 0, 20, 20), 0.5f, DrawStyle.Plain);
        deferring.DrawRibbon(slow, [Vector2.Zero, new Vector2(20, 0)], 4, 4, DrawStyle.Plain, Color.White);
        // The gate is still shut, so no measurement can have ended yet. The five draws together
        // must have asked for only one.
        Assert.Equal(0, deferring.Commands.Length);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsMeasured, TimeSpan.FromSeconds(10)));
        deferring.Draw(slow, DrawStyle.Plain);
        Assert.Equal((1, 1), (deferring.Commands.Length, measures));
        Assert.NotEqual(Environment.CurrentManagedThreadId, measuredOn);
    }

    [Fact]
    public void AnOrdinaryListMeasuresAPictureWhereItIsFirstDrawn()
    {
        var measuredOn = 0;
        var sprite = new Sprite("plain", () =>
        {
            measuredOn = Environment.CurrentManagedThreadId;
            return new Rect(0, 0, 10, 10);
        }, _ => { });

        list.Draw(sprite, DrawStyle.Plain);

        Assert.Equal((1, Environment.CurrentManagedThreadId), (list.Commands.Length, measuredOn));
    }

    /// <summary>
    /// Half the cross product of its diagonals is a quad's area, whichever way it winds.
    /// Overlapping pieces count twice.
    /// </summary>
    private float CoveredArea() => list.Commands.ToArray()
        .Select(command => command.Corners)
        .Sum(quad => MathF.Abs(Vector2.Cross(quad.C - quad.A, quad.D - quad.B)) / 2);
}
