namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Loads a scene, perhaps keeping the old one in view for a while first.</summary>
public sealed class SceneLoader : Component
{
    public enum LoadSceneMode
    {
        Replace,
        Add,
    }

    public required string sceneName { get; set; }

    public LoadSceneMode loadSceneMode { get; set; }

    public bool async { get; set; }

    public float mininumSyncLoadingTime { get; set; }

    private SceneLoad? pending;

    public void Load()
    {
        // A second press while the first load waits would queue a load held by a timer that dies with this scene, and that
        // load would stand in front of every later scene change.
        if (pending is { IsDone: false })
        {
            return;
        }

        var load = pending = Scenes.Load(sceneName);
        load.IsAdditive = loadSceneMode == LoadSceneMode.Add;
        load.IsHeld = async && mininumSyncLoadingTime > 0f;
        if (load.IsHeld)
        {
            CallAfter(mininumSyncLoadingTime, () => load.IsHeld = false);
        }
    }
}
