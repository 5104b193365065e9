namespace Lanternhold.Engine;

/// <summary>Shows one picture in the world, with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FlipX)
        {
            list.Transform = Matrix3x2.CreateScale(-1, 1) * list.Transform;
        }

        list.Draw(Sprite, DrawStyle);
    }
}
