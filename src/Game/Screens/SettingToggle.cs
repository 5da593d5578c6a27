using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>An off/on switch of the settings window for one of the player's settings: the state in use lit; a press flips it.</summary>
public sealed class SettingToggle : Behaviour
{
    private static readonly Color LitLabel = Color.White;
    private static readonly Color UnlitLabel = new(150, 160, 195);

    /// <summary>The off and on halves' faces and labels, filled in where the window is built.</summary>
    public (Image Face, Text Label) Off, On;

    /// <summary>Reads the setting, and sets it; filled in where the window is built.</summary>
    public Func<bool> Read = () => false;

    public Action<bool> Write = _ => { };

    public void Toggle()
    {
        Write(!Read());
        Paint();
    }

    protected override void Start()
    {
        if (GameSettings.Instance is { } settings) settings.Changed += Paint;
        Paint();
    }

    /// <summary>The setting may have changed while the window was closed (F11 switches full screen anywhere).</summary>
    protected override void OnEnable() => Paint();

    protected override void OnDestroy()
    {
        if (GameSettings.Instance is { } settings) settings.Changed -= Paint;
    }

    private void Paint()
    {
        var on = Read();
        Light(Off, !on);
        Light(On, on);
    }

    private static void Light((Image Face, Text Label) half, bool lit)
    {
        if (half.Face is null) return;
        half.Face.Color = lit ? Color.White : Color.Transparent;
        half.Label.Color = lit ? LitLabel : UnlitLabel;
    }
}
