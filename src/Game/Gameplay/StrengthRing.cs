using Microsoft.Xna.Framework;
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

    /// <summary>
    /// A bar across the band where what is left ends, so the arc and the trace behind it part by shape as well as by
    /// colour; hidden while the ring is whole or empty. It sits <see cref="HeadRadius"/> from the centre.
    /// </summary>
    public SpriteRenderer Head = null!;

    public float HeadRadius;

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
        // The fill sweeps clockwise from twelve o'clock; rotations count counterclockwise.
        var turn = _dial.Shown * MathHelper.TwoPi;
        Head.Enabled = _dial.Shown is > 0f and < 1f;
        Head.Transform.LocalPosition = new Vector3(MathF.Sin(turn), MathF.Cos(turn), 0f) * HeadRadius;
        Head.Transform.LocalRotation = -_dial.Shown * 360f;
    }
}
