using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>The last coats of a picture: sun, mist, night and lamplight.</summary>
internal sealed class LightPainter(Easel easel)
{
    private static readonly SKColor Moonlight = Pigments.Rgb(0x7482c0);
    private static readonly SKColor NightAir = Pigments.Rgb(0x00051e);
    private static readonly SKColor Sunlight = Pigments.Rgb(0xfff2b0);
    private static readonly SKColor Mist = Pigments.Rgb(0xb4a8dc);

    /// <summary>Warm towards the top left and darker in the corners, which keeps the eye on the field.</summary>
    public void PaintDay(LandStyle style) => easel.Wash(0.25f, place =>
    {
        float outward = (place / new Vector2(6.6f, 4.2f)).Length() - 0.78f;
        float sun = 0.11f * (1 - Vector2.Distance(place, new Vector2(-2, 1)) / 4.5f);
        return outward > 0 ? style.Shade.Faded(MathF.Min(0.5f, outward * 0.5f)) : Sunlight.Faded(MathF.Min(sun, -outward));
    });

    public void PaintMist(Func<Vector2, float> thickness) => easel.Wash(0.12f, place =>
    {
        float bank = easel.Noise.At(place * new Vector2(0.5f, 1.7f) + new Vector2(33))
            + 0.4f * easel.Noise.At(place * new Vector2(1.5f, 4));
        return Mist.Faded(bank * thickness(place));
    });

    /// <param name="darkness">From 0 for day to 1 for full night.</param>
    public void PaintNight(List<Lamplight> lights, Func<Vector2, float> darkness)
    {
        easel.Wash(0.12f, place => darkness(place) > 0 ? SKColors.White.Mix(LightAt(place, lights), darkness(place)) : SKColors.White,
            SKBlendMode.Modulate);

        // Green and sand hold too little blue to turn moonlit by darkening alone.
        easel.Wash(0.5f, place => SKColors.Black.Mix(NightAir, darkness(place)), SKBlendMode.Screen);
    }

    public void PaintHalo(Lamplight light, float strength)
    {
        var centre = Easel.Pixel(light.Position);
        float radius = light.Reach * 42;
        SKColor[] fade = [light.Colour.Faded(strength), light.Colour.Faded(strength * 0.3f), light.Colour.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(centre, radius, fade, [0, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        easel.Canvas.DrawCircle(centre, radius, paint);
    }

    public void PaintFirefly(Vector2 place, SKColor colour)
    {
        PaintHalo(new Lamplight(place, 0.22f, colour), 0.7f);
        easel.Dab(Easel.Pixel(place), 1.4f, SKColors.White, 0.9f, flatness: 1);
    }

    private static SKColor LightAt(Vector2 place, List<Lamplight> lights)
    {
        var colour = Moonlight;
        foreach (var light in lights)
        {
            // The pool lies on the ground, below the flame and flattened.
            float near = 1 - (((place - light.Position) / light.Reach + new Vector2(0, 0.16f)) * new Vector2(1, 1.25f)).Length();
            if (near > 0)
            {
                colour = colour.Mix(light.Colour.Mix(SKColors.White, 0.5f), near * near * (3 - 2 * near) * 1.25f);
            }
        }

        return colour;
    }
}
