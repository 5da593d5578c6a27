using Whirlblade.Engine.Core;

namespace Whirlblade.Screens;

/// <summary>
/// A HUD piece shown for a moment: started, drawn along its life from 0 to 1, then hidden again. It runs on the game's
/// scaled clock, so it stands still while the game is paused, and moves on through a break's hold on the world.
/// </summary>
public abstract class TimedShow : Behaviour
{
    private float _age;

    /// <summary>Seconds from the start to the hidden end.</summary>
    protected abstract float Seconds { get; }

    /// <summary>Starts again from the beginning, even while it is showing.</summary>
    protected void Begin()
    {
        _age = 0f;
        SceneObject.SetActive(true);
        Show(0f);
    }

    protected override void Update()
    {
        _age += Time.UnheldDeltaTime;
        if (_age >= Seconds)
        {
            SceneObject.SetActive(false);
            return;
        }
        Show(_age / Seconds);
    }

    /// <summary>Draws the moment <paramref name="progress"/> of the way through its life.</summary>
    protected abstract void Show(float progress);
}
