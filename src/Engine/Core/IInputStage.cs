namespace Whirlblade.Engine.Core;

/// <summary>
/// A behaviour that turns input into motion (a throw): <see cref="OnInput"/> runs each frame right after the pointer
/// and keys are sampled, before physics, so what it sets moving moves in this frame's step and shows in this frame's
/// drawing, a frame sooner than from Update.
/// </summary>
public interface IInputStage
{
    /// <summary>Called once per frame for a started, active and enabled behaviour, after input dispatch and before physics.</summary>
    void OnInput();
}
