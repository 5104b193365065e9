namespace Lanternhold;

/// <summary>A plain object of which the application has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly AppSlot<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
