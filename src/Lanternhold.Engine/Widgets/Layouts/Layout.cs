namespace Lanternhold.Engine;

/// <summary>Sizes its widget or places the widget's children, after the late updates of every frame.</summary>
public abstract class Layout : Component
{
    protected Widget Widget => field ??= Node.Widget();

    public abstract void Apply();

    internal static void ApplyAll(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Layout { Enabled: true } layout)
            {
                layout.Apply();
            }
        }
    }
}
