namespace Lanternhold.Services.PlatformSpecific;

/// <summary>The one way from a feature to the outside services. Ask each time; never keep the answer.</summary>
public static class PlatformSpecificServicesProvider
{
    private static readonly AppSlot<IPlatformSpecificServices> services = new();

    public static bool HasServices => services.Value != null;

    /// <summary>The bundle that registered with the first scene, before any feature was created.</summary>
    public static IPlatformSpecificServices Services
    {
        get => services.Value!;
        set => services.Value = HasServices ? throw new InvalidOperationException("Services can not be set twice") : value;
    }
}
