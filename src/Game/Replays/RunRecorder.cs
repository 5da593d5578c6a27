using Microsoft.Xna.Framework;
using GameTime = Whirlblade.Engine.Timing.GameTime;

namespace Whirlblade.Replays;

/// <summary>
/// Writes down a run as it is played: how it began and each input at the world step it counts for. World steps are the
/// steps that moved the world, so a pause or a rewarded video's wait, which hold it still, leave no trace.
/// </summary>
public sealed class RunRecorder(GameTime time)
{
    private readonly List<ReplayInput> _inputs = [];
    private RunStart? _start;
    private long _firstStep;

    public bool Recording => _start is not null;

    public void Begin(RunStart start)
    {
        _start = start;
        _firstStep = time.WorldSteps;
        _inputs.Clear();
    }

    /// <summary>Records nothing until the next run begins.</summary>
    public void Stop() => _start = null;

    /// <summary>A throw taken in the input stage: it counts for this step, or the next when this one held the world still.</summary>
    public void Throw(Vector3 aim)
    {
        if (Recording) _inputs.Add(new ReplayInput(Now + (time.DeltaTime > 0f ? 0 : 1), ReplayInputKind.Throw, new Vector2(aim.X, aim.Y)));
    }

    /// <summary>A continue comes after a step's physics (or while the world stood still): it counts for the next step.</summary>
    public void Continued()
    {
        if (Recording) _inputs.Add(new ReplayInput(Now + 1, ReplayInputKind.Continue, Vector2.Zero));
    }

    /// <summary>The run so far, ending after this step; null when none is being recorded.</summary>
    public RunReplay? Finish(RunResult result)
    {
        if (_start is not { } start) return null;
        _start = null;
        return new RunReplay(ReplayFile.GameVersion, start, [.. _inputs], Now + 1, result);
    }

    private long Now => time.WorldSteps - _firstStep;
}
