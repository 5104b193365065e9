namespace Lanternhold.Engine;

/// <summary>A picture in a rectangle. One that has slice borders keeps them; one without a sprite shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Widget.Size = Sprite.Bounds.Size;
        }
    }

    public override void Draw(DrawList list)
    {
        var target = Widget.Rect;
        if (Sprite is not { } sprite || target.IsEmpty || !(FillAmount > 0f))
        {
            return;
        }

        var part = Fill == ImageFill.Vertical ? new Rect(0f, 0f, 1f, FillAmount) : new Rect(0f, 0f, FillAmount, 1f);
        if (sprite.Slice != default)
        {
            list.DrawSliced(sprite, Share(target, part), sprite.Slice, DrawStyle);
            return;
        }

        // Fitting the picture needs its bounds, and a picture that is still to be measured is left out until it is.
        if (KeepsAspect && !list.IsReady(sprite))
        {
            return;
        }

        target = KeepsAspect ? Fitted(sprite.Bounds.Size, target) : target;
        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            list.DrawRadial(sprite, target, FillAmount, DrawStyle, clockwise: Fill == ImageFill.Clockwise);
        }
        else
        {
            list.DrawPart(sprite, Share(target, part), part, DrawStyle);
        }
    }

    private static Rect Share(Rect whole, Rect part) =>
        whole with { Width = whole.Width * part.Width, Height = whole.Height * part.Height };

    private static Rect Fitted(Vector2 size, Rect room) =>
        Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
}
