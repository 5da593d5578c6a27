using Microsoft.Xna.Framework;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Headless;

/// <summary>
/// Runs a scene without a window at a fixed frame delta (by default one step a frame): build it, step frames, press
/// the pointer at a world or screen point, and read the state. The game's scenario tests and the command-line autoplay use it.
/// </summary>
public sealed class HeadlessRunner
{
    public const float DefaultDelta = Timing.GameTime.StepSeconds;

    public HeadlessRunner(EngineServices? services = null, float delta = DefaultDelta)
    {
        Scene = new Scene(services ?? EngineServices.Headless());
        Delta = delta;
    }

    public Scene Scene { get; }
    public float Delta { get; }

    /// <summary>The recorded plays when the scene uses the recording backend.</summary>
    public RecordingAudioBackend? Audio => Scene.Audio as RecordingAudioBackend;

    public HeadlessRunner Build(Func<Scene, SceneObject> recipe)
    {
        Scene.Build(recipe);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Scene.Audio is FrameClockAudioBackend audio) audio.Clock += Delta;
            Scene.Step(Delta);
        }
    }

    /// <summary>Steps whole frames until the given scaled seconds have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Delta - 1e-4f));

    /// <summary>Steps until the condition holds; false if it never did within the frame budget.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 3600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>A tap at a screen point (pixels, origin bottom left): pressed in one frame, released in the next.</summary>
    public void TapScreen(Vector2 screen)
    {
        Scene.Pointer.Feed(true, screen);
        Step();
        Scene.Pointer.Feed(false, screen);
        Step();
    }

    /// <summary>A key or pad button pressed for one frame and let go in the next.</summary>
    public void PressControl(Input.Control control)
    {
        Scene.Controls.Feed(control, true);
        Step();
        Scene.Controls.Feed(control, false);
        Step();
    }

    /// <summary>A tap at a world point through the main camera.</summary>
    public void TapWorld(Vector2 world) => TapScreen(WorldToScreen(world));

    private Vector2 WorldToScreen(Vector2 world)
    {
        var camera = Scene.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        return camera.WorldToScreen(new Vector3(world, 0f));
    }
}
