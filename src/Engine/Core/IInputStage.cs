namespace Whirlblade.Engine.Core;

/// <summary>
/// A behaviour that turns input into motion (a throw): <see cref="OnInput"/> runs each step right after the pointer
/// and keys are sampled, before physics, so what it sets moving moves in this step's physics and shows in the drawing
/// after it, a step sooner than from Update.
/// </summary>
public interface IInputStage
{
    /// <summary>Called once per step for a started, active and enabled behaviour, after input dispatch and before physics.</summary>
    void OnInput();
}
