/*
 * Checks that BakeAhead hands over measured sprites in the order requested, skips a null, and
 * survives a request whose list throws midway.
 */
namespace Lanternhold.Engine.Tests;

public sealed class BakeAheadTests : CoreTest
{
    [Fact]
    public void Pictures_come_measured_and_a_request_that_fails_is_given_up()
    {
        var (first, second, last) = (Blank("first"), Blank("second"), Blank("last"));
        BakeAhead.Request([first]);
        BakeAhead.Request(FailsAfter(second));
        BakeAhead.Request([null, last]);

        var taken = new List<Sprite>();
        // The limit on tries makes a baker that never becomes idle fail the test instead of
        // hanging it.
        for (var tries = 0; !BakeAhead.IsIdle && tries < 5000; tries++)
        {
            if (BakeAhead.Take() is { } sprite)
            {
                Assert.True(sprite.IsMeasured);
                taken.Add(sprite);
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        Assert.Equal([first, second, last], taken);
        Assert.Equal(1, App.Log.Problems.RemoveAll(entry => entry.Message.StartsWith("Baking ahead gave up", StringComparison.Ordinal)));
    }

    private static Sprite Blank(string name) => new(name, () => new Rect(0, 0, 4, 4), _ => { });

    /// <summary>
    /// An iterator runs only when enumerated, so the exception comes after the sprite has been
    /// yielded, not at the call.
    /// </summary>
    private static IEnumerable<Sprite?> FailsAfter(Sprite sprite)
    {
        yield return sprite;
        throw new InvalidOperationException("The list changed.");
    }
}
