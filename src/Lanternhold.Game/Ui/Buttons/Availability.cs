namespace Lanternhold;

/// <summary>The tint that tells what can be used from what cannot.</summary>
public static class Availability
{
    public static Color Tint(bool isAvailable) => isAvailable ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
}
