namespace Lanternhold.Gameplay;

/// <summary>A <see cref="SetShaderValue"/> that looks for its renderer only once.</summary>
public sealed class BrightnessShaderValue : SetShaderValue
{
    protected override Renderer Target => field ??= base.Target;
}
