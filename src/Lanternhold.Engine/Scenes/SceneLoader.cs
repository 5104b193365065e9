/*
 * Queues requested scene changes and carries them out when SwitchIfReady is called, at most one
 * per call. Request only checks the name and queues; Switch then clears the old scene unless the
 * load is additive, builds the new one under the world, marks the load done and tells the
 * listeners.
 */
namespace Lanternhold.Engine;

/// <summary>Carries out scene changes between frames.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<SceneLoad> requests = new();

    public event Action<string>? Loaded;

    public string CurrentName { get; private set; } = "";

    public SceneLoad Request(string name)
    {
        if (!Application.Current.Options.Catalog.Scenes.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        }

        var load = new SceneLoad(name);
        requests.Enqueue(load);
        return load;
    }

    public void SwitchIfReady()
    {
        // Only the front request is looked at, so a held load also keeps back those queued behind
        // it.
        if (requests.TryPeek(out var load) && !load.IsHeld)
        {
            Switch(requests.Dequeue());
        }
    }

    private void Switch(SceneLoad load)
    {
        var application = Application.Current;
        if (!load.IsAdditive)
        {
            DestroyScene(application.World);

            // Clean-up hooks may have made new top-level objects, which belong to the old scene too.
            DestroyScene(application.World);
            CurrentName = load.Name;
        }

        Log.Guard(() => application.World.AddChild(load.Name, application.Options.Catalog.Scenes[load.Name]));
        // Set before the listeners run, so that they see the load as done.
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(() => listener(load.Name));
        }
    }

    private static void DestroyScene(Node world)
    {
        // The copied list lets nodes leave world.Children while the loop runs.
        foreach (var node in world.Children.Where(node => !node.SurvivesSceneLoads).ToList())
        {
            node.Destroy();
        }
    }
}
