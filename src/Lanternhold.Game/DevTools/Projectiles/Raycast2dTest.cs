/*
 * While the pointer is reported down, tests the point under it against layerMask and logs the
 * hit's name with two positions: one with z forced to 0, one as Input gives it.
 */
namespace Lanternhold.DevTools;

/// <summary>Logs which collider of some layers a click lands on.</summary>
public sealed class Raycast2dTest : Component
{
    public LayerMask layerMask { get; set; }

    public static Vector3 GetWorldPositionOnPlane(Vector2 screenPosition, float z) => MainView.ToWorld(screenPosition) with { Z = z };

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Contacts.AtPoint(Input.PointerInWorld.XY(), layerMask) is { } hit)
        {
            Log.Info($"{hit.Node.Name} {GetWorldPositionOnPlane(Input.PointerPosition, 0f)} {Input.PointerInWorld}");
        }
    }
}
