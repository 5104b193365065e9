namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Updates its objects once in every frame that has a fixed step, however many it has; the newest first.</summary>
public sealed class OneTimeFixedUpdateService : MonoBehaviourSingleton<IOneTimeFixedUpdateService>, IOneTimeFixedUpdateService
{
    private readonly List<IOneTimeFixedUpdateObject?> fixedUpdateObjects = [];
    private int lastFrameCount = -1;

    public void AddFixedUpdateObject(IOneTimeFixedUpdateObject fixedUpdateObject) => fixedUpdateObjects.Add(fixedUpdateObject);

    public void RemoveFixedUpdateObject(IOneTimeFixedUpdateObject fixedUpdateObject)
    {
        // Only emptied here, so that a walk under way keeps its place.
        if (fixedUpdateObjects.IndexOf(fixedUpdateObject) is >= 0 and var index)
        {
            fixedUpdateObjects[index] = null;
        }
    }

    protected override IOneTimeFixedUpdateService GetInstance() => this;

    protected override void OnFixedStep()
    {
        if (lastFrameCount == Time.Frame)
        {
            return;
        }

        lastFrameCount = Time.Frame;
        for (var i = fixedUpdateObjects.Count - 1; i >= 0; i--)
        {
            var entry = fixedUpdateObjects[i];
            if (entry is null or IDestroyable { IsDestroyed: true })
            {
                fixedUpdateObjects.RemoveAt(i);
            }
            else if (entry.Active)
            {
                entry.OneTimeFixedUpdate();
            }
        }
    }
}
