namespace Lanternhold.DevTools;

/// <summary>Logs whether a click lands on a build spot or on nothing.</summary>
public sealed class TestClickObject : Component
{
    protected override void OnUpdate()
    {
        if (Input.PointerDown && Contacts.AtPoint(Input.PointerInWorld.XY(), LayerMask.All) is (null or { Node.Tag: "BuildRegion" }) and var hit)
        {
            Log.Info(hit is null ? "Click wtf!" : "1");
        }
    }
}
