using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// A volume's slider in the settings window: a bar lit up to the level, set where the pointer presses or drags it;
/// the − and + buttons beside it (which the keys and a pad reach) move it a step.
/// </summary>
public sealed class VolumeSlider : Behaviour
{
    /// <summary>The bar, its lit part and the level's text; filled in where the window is built.</summary>
    public RectTransform Bar = null!, Fill = null!;

    public Text Value = null!;

    /// <summary>Reads the volume, and sets it; filled in where the window is built.</summary>
    public Func<int> Read = () => 0;

    public Action<int> Write = _ => { };

    private bool _dragging;

    /// <summary>Called by the − and + buttons.</summary>
    public void Step(int steps)
    {
        Write(Read() + steps);
        Paint();
    }

    protected override void Start() => Paint();

    protected override void OnEnable()
    {
        _dragging = false;
        if (Bar is not null) Paint();
    }

    protected override void Update()
    {
        var pointer = Scene.Pointer;
        // A press is the bar's only where it lands on the bar (nothing lies over it); the drag follows it until the button goes up.
        if (pointer.Pressed) _dragging = Scene.UiTargetAt(pointer.Position) == Bar.SceneObject;
        else if (!pointer.Held) _dragging = false;
        if (!_dragging || Scene.MainCamera is not { } camera) return;
        var local = Bar.Transform.InverseTransformPoint(camera.ScreenToWorld(pointer.Position));
        var share = (local.X - Bar.RectMin.X) / Bar.Size.X;
        var level = (int)MathF.Round(Math.Clamp(share, 0f, 1f) * GameSettings.VolumeSteps);
        if (level == Read()) return;
        Write(level);
        Paint();
    }

    private void Paint()
    {
        var level = Read();
        // The lit part starts inside the bar's left end and reaches as far inside its right one.
        var room = Bar.Size.X - 2f * Fill.AnchoredPosition.X;
        Fill.SetSizeWithCurrentAnchors(Axis.Horizontal, room * level / GameSettings.VolumeSteps);
        Value.Value = $"{level * 100 / GameSettings.VolumeSteps}%";
    }
}
