namespace Lanternhold.Tests.Battle;

/// <summary>The close-ups on the hero buttons, in the camp and on the enemy notices show a figure's face, not a piece of its body.</summary>
public sealed class PortraitTests
{
    /// <summary>Of the frame's side; a round frame cuts off the corners, and a face at the very edge reads as cut in half.</summary>
    private const float LeastRoomAroundTheEyes = 0.1f;

    [Theory]
    [InlineData("Art/Heroes")]
    [InlineData("Art/Enemies")]
    [InlineData("Art/Pets")]
    [InlineData("Art/Allies")]
    public void A_portrait_keeps_the_eyes_clear_of_its_edges(string folder)
    {
        using var game = new GameSession();
        var cut = Figure.PathsIn(folder).Select(Figure.Load).OfType<Figure>()
            .Select(figure => (figure.Path, Room: RoomAroundTheEyes(figure)))
            .Where(portrait => portrait.Room < LeastRoomAroundTheEyes)
            .Select(portrait => $"{portrait.Path} {portrait.Room:P0}");

        Assert.Empty(cut);
    }

    private static float RoomAroundTheEyes(Figure figure)
    {
        if (figure.Sprites.FirstOrDefault(part => part.Name == $"{figure.Path}#eyes") is not { } eyes)
        {
            return 1;
        }

        var (face, box) = (figure.Face, eyes.Bounds);
        var room = MathF.Min(MathF.Min(box.X - face.X, face.Max.X - box.Max.X), MathF.Min(box.Y - face.Y, face.Max.Y - box.Max.Y));
        return room / face.Width;
    }
}
