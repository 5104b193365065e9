namespace Lanternhold.Gameplay;

/// <summary>Sets the brightness and the tint of its object's renderer.</summary>
public class SetShaderValue : Component
{
    protected virtual Renderer Target => Node.Require<Renderer>();

    public void SetMaterialBrightnessValue(float brightnessValue) => Target.Brightness = brightnessValue;

    public void SetMaterialColorValue(Color colorValue) => Target.Color = colorValue;
}
