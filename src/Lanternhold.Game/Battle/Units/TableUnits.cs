namespace Lanternhold.Gameplay;

/// <summary>Turns the tables' whole numbers into the units that the battle counts in.</summary>
public static class TableUnits
{
    public static float Seconds(float milliseconds) => milliseconds / 1000;

    public static float WorldUnits(float pixels) => pixels / GameData.PIXEL_PER_UNIT;

    public static float Fraction(float percent) => percent / 100;
}
