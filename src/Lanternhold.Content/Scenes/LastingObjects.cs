namespace Lanternhold.Content;

/// <summary>The objects that the title creates for the whole run. When the title is loaded again, their copies destroy themselves.</summary>
internal static class LastingObjects
{
    public static void Add(Node scene)
    {
        scene.AddChild("Application", application =>
        {
            application.Add(new GameApplication());

            // A second copy is gone before its children are created, so these are made once a run, in this order.
            application.AddChild("Saves", AddSaves);
            application.AddChild("Tables", AddTables);
        });
    }

    private static void AddSaves(Node saves)
    {
    }

    private static void AddTables(Node tables)
    {
    }
}
