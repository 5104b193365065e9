/*
 * Builds the animated title picture out of sprite layers, glows and a particle emitter under one
 * node. Build places the parts, and the helpers give each its motion. Layer makes a sprite at a
 * Depth, and Light makes a flickering glow. What covers what is decided by the Depth passed as
 * sorting order, not by the order of the calls. The movements are functions of elapsed seconds,
 * with phases to keep similar parts out of step.
 */
using static Lanternhold.Content.Spinning;
namespace Lanternhold.Content;

/// <summary>The title's key picture: the hold at dusk, its lantern road and a knight on watch. Positions are in world units.</summary>
internal static class TitlePicture
{
    private static readonly Color Flame = Color.Hex(0xffc050);

    /// <summary>In drawing order.</summary>
    private enum Depth
    {
        /// <summary>
        /// Each value is cast to a sorting order, so moving a member changes what covers what.
        /// Cape, Lights and Foreground are apart so that glows fall over the cape but behind the
        /// knight's body.
        /// </summary>
        Sky,
        Clouds,
        Beams,
        Valley,
        Cape,
        Lights,
        Foreground,
    }

    public static void Build(Node picture)
    {
        picture.Layer("sky", Depth.Sky, 0f, 0f);
        AddCloud(picture, x: -3.6f, y: 1.15f, scale: 1.3f, speed: 0.05f);
        AddCloud(picture, x: 1.2f, y: 0.45f, scale: 0.9f, speed: 0.03f);
        AddCloud(picture, x: 5.6f, y: 1.35f, scale: 1.1f, speed: 0.04f);
        AddCloud(picture, x: -7.6f, y: 0.6f, scale: 0.8f, speed: 0.03f);
        picture.Layer("valley", Depth.Valley, 0f, 0f);

        // Centred on the same point as the first light below, so that the rays turn about that
        // glow. They are added after the valley but still lie behind it, by their depth.
        var beams = picture.Layer("rays", Depth.Beams, 4.24f, 0.88f);
        (beams.Additive, beams.Alpha) = (true, 0.55f);
        beams.Node.Add(Spin(-5f));
        picture.Light(4.24f, 0.88f, size: 1.5f);
        picture.Light(2.18f, -2.49f, size: 1.3f);
        picture.Light(0.3f, -1.87f, size: 0.9f);

        // AddKnight places its parts about the knight's own origin, so this one position moves
        // body, cape and light together.
        picture.AddChild("Knight", AddKnight).LocalPosition = new Vector3(-3.75f, -2.8f, 0f);
        // The eyes' height is clamped from a wave: shut at -0.5 or below, fully open from -0.375
        // up, so that the lids move quickly. The differing phases keep the three pairs from
        // blinking together.
        AddEyes(picture, -5.6f, -1.75f, phase: 0f);
        AddEyes(picture, -5.95f, -0.6f, phase: 3.1f);
        AddEyes(picture, 5.85f, -2.9f, phase: 5.2f);
        AddHangingLantern(picture, -5.55f, drop: 0.25f, phase: 0f);
        AddHangingLantern(picture, -4.85f, drop: 1.0f, phase: 1.3f);
        AddFireflies(picture);
    }

    private static void AddKnight(Node knight)
    {
        // The cape turns about the shoulders.
        var shoulders = knight.AddChild("Shoulders");
        shoulders.LocalPosition = new Vector3(-0.1f, 1.2f, 0f);
        // Undoes the offset of the shoulders, so that at rest the cape's origin falls on the
        // body's, while its turning centre stays at the shoulders.
        shoulders.Layer("knight#cape", Depth.Cape, 0.1f, -1.2f);
        shoulders.Add(Idling.Sway(degrees: 4f, period: 2.6f));
        knight.Layer("knight#body", Depth.Foreground, 0f, 0f);
        knight.Light(0.94f, 0.92f, size: 2f);
    }

    private static void AddCloud(Node picture, float x, float y, float scale, float speed)
    {
        // The width of the strip a cloud drifts through, from -9 to 9, before it starts again on
        // the left.
        const float Span = 18f;
        var cloud = picture.Layer("cloud", Depth.Clouds, x, y);
        cloud.Alpha = 0.75f;
        cloud.Node.LocalScale = new Vector3(scale);
        // The place is worked out from the total time, so no error builds up. The cloud starting
        // at 5.6 with speed 0.04 counts from 14.6, reaches 18 after 85 seconds and wraps round to
        // -9. A start left of -9 would make the remainder negative and break the wrap.
        cloud.Node.Add(new Idling((node, seconds) =>
            node.LocalPosition = new Vector3(((x + (Span / 2f) + (speed * seconds)) % Span) - (Span / 2f), y, 0f)));
    }

    /// <summary>Something in the woods that looks, blinks and thinks better of it.</summary>
    private static void AddEyes(Node picture, float x, float y, float phase) =>
        picture.Layer("eyes", Depth.Foreground, x, y).Node.Add(new Idling(
            (node, seconds) => node.LocalScale = new Vector3(1f, Maths.Clamp01((Idling.Wave(seconds, 8f) + 0.5f) * 8f), 1f), phase));

    /// <summary>The chain starts above the tallest window.</summary>
    private static void AddHangingLantern(Node picture, float x, float drop, float phase)
    {
        // The drop is added to the height, so a larger one hangs the lantern higher: 0.25 gives
        // 4.85, and 1.0 gives 5.6.
        var lantern = picture.Layer("hanging_lantern", Depth.Foreground, x, 4.6f + drop).Node;
        lantern.Add(Idling.Sway(degrees: 2.2f, period: 4.2f, phase));
        // A child of the lantern, so the glow swings with it.
        lantern.Light(0f, -2.85f, size: 1.9f);
    }

    private static void AddFireflies(Node picture)
    {
        var swarm = picture.AddChild("Fireflies");
        swarm.LocalPosition = new Vector3(0f, -2.2f, 0f);
        swarm.Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 9f,
            Area = new Vector2(6.6f, 1.8f),
            Lifetime = (4f, 7f),
            Speed = (0.08f, 0.3f),
            Direction = (20f, 160f),
            StartSize = 0.1f,
            FadeIn = 0.25f,
            Color = Color.Hex(0xffd040),
            Additive = true,
        });
    }

    private static void Light(this Node parent, float x, float y, float size)
    {
        var light = parent.AddChild("Light");
        light.LocalPosition = new Vector3(x, y, 0f);
        // Divides out the glow sprite's own width in units, so that size is the width of the light
        // in its parent's units, whatever the picture's resolution.
        light.LocalScale = new Vector3(size * Sprite.PixelsPerUnit / Brushes.Glow.Bounds.Width);
        var glow = light.Add(new SpriteRenderer { Sprite = Brushes.Glow, SortingOrder = (int)Depth.Lights });
        (glow.Color, glow.Additive) = (Flame, true);
        // A slow wave and a weaker quick one make an uneven flicker about 0.4. The light's x
        // doubles as its phase, so lights at different x differ, while the two hanging lanterns,
        // both at 0, share one.
        light.Add(new Idling(
            (_, seconds) => glow.Alpha = 0.4f + (0.07f * Idling.Wave(seconds, 1.7f)) + (0.04f * Idling.Wave(seconds, 0.43f)), x));
    }

    /// <summary>
    /// The art name serves as both the node's name and the end of the resource path. Returns the
    /// renderer, so that callers can go on to set its alpha or reach its node.
    /// </summary>
    private static SpriteRenderer Layer(this Node parent, string art, Depth depth, float x, float y)
    {
        var layer = parent.AddChild(art);
        layer.LocalPosition = new Vector3(x, y, 0f);
        return layer.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Title/" + art), SortingOrder = (int)depth });
    }
}
