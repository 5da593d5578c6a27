/*
 * Keeps the started routines in one list and runs each body from wait to wait. Start runs a body
 * at once up to its first wait, and Resume continues those that are due. Stopping only marks a
 * routine finished; Resume drops it from the list after its pass.
 */
using System.Collections;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Timing;

/// <summary>Resumes delayed routines once per step, after the animators, each at most once.</summary>
internal sealed class RoutineRunner(Scene scene)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.SceneObject.ActiveInHierarchy || owner.SceneObject.IsDestroying)
        {
            scene.Log.Warn($"{owner}: a routine cannot start on an inactive object.");
            routine.Stop();
            return routine;
        }
        // Listed before its first run, so a StopOwnedBy call made from inside the body reaches it
        // too.
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopOwnedBy(Behaviour owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume()
    {
        // Routines that bodies start during this pass land beyond this count; Start has already
        // run them to their first wait.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDue(scene.Time)) Step(routine);
        }
        _routines.RemoveAll(static r => r.Finished);
    }

    private void Step(Routine routine)
    {
        try
        {
            routine.Advance(scene.Time);
        }
        catch (Exception e)
        {
            // A body that threw is not resumed, and the routines after it still get their turn.
            routine.Stop();
            scene.Report(routine.Owner, "routine", e);
        }
    }
}
