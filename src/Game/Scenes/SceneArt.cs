/*
 * Paints the game's UI sprites and backdrops by calling the art painters, and holds the results in
 * get-only properties. The one instance is made when Shared is initialised, and its property
 * initialisers then run from top to bottom, so the whole set is painted in one go rather than
 * picture by picture on demand. Builders take the instance as an argument or through their window
 * parts and put its sprites on images, tinting the image where a screen needs another colour.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Art.Backgrounds;
using Whirlblade.Art.Targets;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Scenes;

/// <summary>
/// The UI pictures, made once for the process and shared by every scene and by the host's own screens, so each is
/// painted, kept and uploaded once.
/// </summary>
public sealed class SceneArt
{
    /// <summary>
    /// Private, so code outside cannot make a second set and paint everything again.
    /// </summary>
    private SceneArt()
    {
    }

    /// <summary>
    /// The runtime runs this initialiser once, even if several threads ask together. If a painter
    /// throws, the type stays unusable for the rest of the process, and each later use of Shared
    /// throws too. A painter must not read Shared itself: during construction it would still be
    /// null.
    /// </summary>
    public static SceneArt Shared { get; } = new();

    public Sprite Coin { get; } = UiArt.Coin();
    public Sprite StageCircle { get; } = UiArt.StageCircle();
    public Sprite StageCircleOpen { get; } = UiArt.StageCircleOpen();
    public Sprite BossFrame { get; } = UiArt.BossIconFrame();
    public Sprite GaugeGroove { get; } = UiArt.GaugeGroove();
    public Sprite GaugeBand { get; } = UiArt.GaugeBand();
    public Sprite HintPill { get; } = UiArt.HintPill();
    public Sprite HintArrow { get; } = UiArt.HintArrow();
    public Sprite AimMarker { get; } = UiArt.AimMarker();
    /// <summary>
    /// The property cannot be reassigned but the array's elements can, and a write to one would
    /// show for every holder of this shared set. Treat it as read-only.
    /// </summary>
    public Sprite[] FocusCorners { get; } = UiArt.FocusCorners();
    public Sprite Banner { get; } = UiArt.Banner("BossBanner");
    public Sprite Panel { get; } = UiArt.Panel("Panel");
    public Sprite Vignette { get; } = UiArt.Vignette();
    public Sprite Glow { get; } = UiArt.ComboGlow();
    public Sprite Spark { get; } = TargetArt.Spark();
    /// <summary>
    /// Colours are written out at each use: this green is also the sign-in icon's, and the blue
    /// below is also the home and records icons'. Changing one leaves the others as they are.
    /// </summary>
    public Sprite GreenButton { get; } = UiArt.RoundedButton("GreenButton", new Color(76, 187, 80));
    public Sprite OrangeButton { get; } = UiArt.RoundedButton("OrangeButton", new Color(245, 150, 40));
    public Sprite BlueButton { get; } = UiArt.RoundedButton("BlueButton", new Color(60, 140, 230));
    public Sprite HomeIcon { get; } = UiArt.IconButton("HomeIcon", new Color(60, 140, 230), IconGlyph.Home);
    public Sprite SettingsIcon { get; } = UiArt.IconButton("SettingsIcon", new Color(150, 90, 210), IconGlyph.Settings);
    public Sprite KnifeIcon { get; } = UiArt.IconButton("KnifeIcon", new Color(225, 70, 80), IconGlyph.Knife);
    public Sprite RecordsIcon { get; } = UiArt.IconButton("RecordsIcon", new Color(60, 140, 230), IconGlyph.Chart);
    public Sprite DailyIcon { get; } = UiArt.IconButton("DailyIcon", new Color(245, 150, 40), IconGlyph.Star);
    public Sprite CloseIcon { get; } = UiArt.IconButton("CloseIcon", new Color(245, 150, 40), IconGlyph.Close);
    public Sprite SoundOn { get; } = UiArt.SwitchButton("SoundOn", IconGlyph.SoundOn);
    public Sprite SoundOff { get; } = UiArt.SwitchButton("SoundOff", IconGlyph.SoundOff);
    public Sprite LivesPlate { get; } = UiArt.LivesPlate();
    public Sprite LifeSlot { get; } = UiArt.LifeSlot();
    public Sprite EdgeFlash { get; } = UiArt.EdgeFlash();
    public Sprite Clash { get; } = UiArt.Clash();
    /// <summary>
    /// Used beyond the knife cells: the shop's coin pack cards are drawn on it too, so a change of
    /// shape shows in both.
    /// </summary>
    public Sprite KnifeCellBack { get; } = UiArt.KnifeCellBack();
    public Sprite KnifeCellFrame { get; } = UiArt.KnifeCellFrame();
    public Sprite KnifeCellBrowsed { get; } = UiArt.KnifeCellBrowsed();
    public Sprite Lock { get; } = UiArt.Lock();
    public Sprite KnifeCellTag { get; } = UiArt.KnifeCellTag();
    public Sprite KnifeOwned { get; } = UiArt.KnifeOwned();
    /// <summary>
    /// The settings window lays this under its language switch, its off/on switches and its volume
    /// bars, tinted dark there, so it has to suit several widths.
    /// </summary>
    public Sprite BarTrack { get; } = UiArt.BarTrack();
    public Sprite BarFill { get; } = UiArt.BarFill();
    public Sprite AchievementsIcon { get; } = UiArt.IconButton("AchievementsIcon", new Color(235, 170, 35), IconGlyph.Trophy);
    public Sprite LeaderboardIcon { get; } = UiArt.IconButton("LeaderboardIcon", new Color(30, 165, 160), IconGlyph.Podium);
    public Sprite PrivacyIcon { get; } = UiArt.IconButton("PrivacyIcon", new Color(90, 112, 190), IconGlyph.Shield);
    public Sprite MoreExcitingIcon { get; } = UiArt.IconButton("MoreExcitingIcon", new Color(225, 90, 150), IconGlyph.Star);
    public Sprite SignInIcon { get; } = UiArt.IconButton("SignInIcon", new Color(76, 187, 80), IconGlyph.Player);
    public Sprite ExitIcon { get; } = UiArt.IconButton("ExitIcon", new Color(220, 60, 60), IconGlyph.Power);
    public Sprite ShopIcon { get; } = UiArt.IconButton("ShopIcon", new Color(245, 150, 40), IconGlyph.Cart);
    /// <summary>
    /// Painted whether or not the scene options ask for the developer's coin button.
    /// </summary>
    public Sprite DebugCoinsIcon { get; } = UiArt.IconButton("DebugCoinsIcon", new Color(235, 170, 35), IconGlyph.Coin);
    public Sprite PurpleButton { get; } = UiArt.RoundedButton("PurpleButton", new Color(170, 70, 200));
    public Sprite VideoGlyph { get; } = UiArt.Glyph("VideoGlyph", IconGlyph.Video);
    public Sprite StarGlyph { get; } = UiArt.Glyph("StarGlyph", IconGlyph.Star);
    public Sprite NoNetworkGlyph { get; } = UiArt.Glyph("NoNetworkGlyph", IconGlyph.NoNetwork);
    /// <summary>
    /// Kept in full colour here; the shop greys the packs through the image's tint, not by painting
    /// other pictures.
    /// </summary>
    public Sprite CoinPackSmall { get; } = UiArt.CoinPackSmall();
    public Sprite CoinPackMedium { get; } = UiArt.CoinPackMedium();
    public Sprite CoinPackLarge { get; } = UiArt.CoinPackLarge();
    public Sprite DialogPanel { get; } = UiArt.DialogPanel();
    public Sprite KnifeStage { get; } = UiArt.KnifeStage();
    /// <summary>
    /// Must stay opaque: the loading canvas uses it as its cover, which hides the scene beneath
    /// until the picture fades.
    /// </summary>
    public Sprite LoadingScreen { get; } = UiArt.LoadingScreen();

    /// <summary>The four backdrops, by index.</summary>
    public IReadOnlyList<Sprite> Backgrounds { get; } = BackgroundArt.Create();
}
