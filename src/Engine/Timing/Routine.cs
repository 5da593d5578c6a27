using System.Collections;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Timing;

/// <summary>
/// A delayed routine owned by a behaviour. It yields <see cref="WaitForSeconds"/> to wait scaled game time,
/// or null to wait one step; it stops when its owner is destroyed or its object is deactivated.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator _body;
    private float _resumeAt;
    private long _resumeStep;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _body = body;
    }

    public Behaviour Owner { get; }
    public bool Finished { get; private set; }

    public void Stop() => Finished = true;

    internal bool IsDue(GameTime time) => !Finished && time.StepCount >= _resumeStep && time.Now >= _resumeAt;

    /// <summary>Runs the body up to its next wait. Returns false once it has ended.</summary>
    internal void Advance(GameTime time)
    {
        if (!_body.MoveNext())
        {
            Finished = true;
            return;
        }
        _resumeStep = time.StepCount + 1;
        _resumeAt = _body.Current is WaitForSeconds wait ? time.Now + wait.Seconds : time.Now;
    }
}
