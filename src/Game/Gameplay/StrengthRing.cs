using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Gameplay;

/// <summary>
/// The ring inside a target's rim that shows how much of its strength is left. A child of the target, so it travels
/// and breaks with it; it stays upright while the target spins, so the gap always opens from twelve o'clock.
/// </summary>
public sealed class StrengthRing : Behaviour
{
    /// <summary>The arc of what is left.</summary>
    public SpriteRenderer Fill = null!;

    /// <summary>The paler arc behind it, of what the latest hits took.</summary>
    public SpriteRenderer Loss = null!;

    private readonly StrengthDial _dial = new();
    private Target? _target;

    protected override void Start()
    {
        _target = SceneObject.GetComponentInParent<Target>();
        if (_target is not null) _dial.Reset(StrengthDial.Share(_target));
        Apply();
    }

    /// <summary>Called once per frame, after the target's own behaviours (made before this one), so the target has turned already.</summary>
    protected override void Update()
    {
        if (_target is not null) _dial.Step(StrengthDial.Share(_target), Time.DeltaTime);
        Apply();
    }

    private void Apply()
    {
        Transform.Rotation = 0f;
        Fill.FillAmount = _dial.Shown;
        Loss.FillAmount = _dial.Trace;
    }
}
