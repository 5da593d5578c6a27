using Microsoft.Xna.Framework;
using Whirlblade.Art.Targets;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Scenes;

/// <summary>The UI pictures of the scene, painted once and shared.</summary>
internal sealed class SceneArt
{
    public Sprite Coin { get; } = UiArt.Coin();
    public Sprite StageCircle { get; } = UiArt.StageCircle();
    public Sprite BossFrame { get; } = UiArt.BossIconFrame();
    public Sprite Banner { get; } = UiArt.Banner("BossBanner");
    public Sprite Panel { get; } = UiArt.Panel("Panel");
    public Sprite Vignette { get; } = UiArt.Vignette();
    public Sprite Glow { get; } = UiArt.ComboGlow();
    public Sprite Spark { get; } = TargetArt.Spark();
    public Sprite GreenButton { get; } = UiArt.RoundedButton("GreenButton", new Color(76, 187, 80));
    public Sprite OrangeButton { get; } = UiArt.RoundedButton("OrangeButton", new Color(245, 150, 40));
    public Sprite BlueButton { get; } = UiArt.RoundedButton("BlueButton", new Color(60, 140, 230));
    public Sprite SettingsIcon { get; } = UiArt.IconButton("SettingsIcon", new Color(150, 90, 210), IconGlyph.Settings);
    public Sprite KnifeIcon { get; } = UiArt.IconButton("KnifeIcon", new Color(225, 70, 80), IconGlyph.Knife);
    public Sprite CloseIcon { get; } = UiArt.IconButton("CloseIcon", new Color(245, 150, 40), IconGlyph.Close);
    public Sprite SoundOn { get; } = UiArt.SwitchButton("SoundOn", IconGlyph.SoundOn);
    public Sprite SoundOff { get; } = UiArt.SwitchButton("SoundOff", IconGlyph.SoundOff);
    public Sprite LivesPlate { get; } = UiArt.LivesPlate();
    public Sprite LifeSlot { get; } = UiArt.LifeSlot();
    public Sprite EdgeFlash { get; } = UiArt.EdgeFlash();
    public Sprite Clash { get; } = UiArt.Clash();
}
