/*
 * Starts routines and resumes them in two kinds of pass, ordinary and end of frame. Start runs the
 * first step immediately; stopping only marks a routine, and Resume removes finished ones after
 * its loop.
 */
namespace Lanternhold.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private const int PrefetchDistance = 4;

    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            Log.Info($"{owner.GetType().Name} cannot start a routine: {owner.Node.Path} is inactive.");
            routine.Stop();
            return routine;
        }

        // Added before the first step runs, so a StopAll made within that step reaches it.
        routines.Add(routine);
        routine.Begin(Application.Current.Time);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(bool endOfFrame)
    {
        var time = Application.Current.Time;
        // The count is fixed up front: routines started during the pass have already taken their
        // first step and wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // A busy field waits on many routines at once, each where it was started in memory, and each reads its owner.
            if (i + (2 * PrefetchDistance) < count)
            {
                // At i = 0 this fetches routine 8, and the owner of routine 4.
                Prefetch.Ahead(routines[i + (2 * PrefetchDistance)]);
            }

            if (i + PrefetchDistance < count)
            {
                Prefetch.Ahead(routines[i + PrefetchDistance].Owner);
            }

            routines[i].Resume(time, endOfFrame);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
