using Microsoft.Xna.Framework;
using SkiaSharp;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Art.Ui;

/// <summary>
/// Menu and HUD pictures painted in code: buttons, panel, coin, banner and soft overlays. Each is a
/// lazily painted sprite at its natural pixel size.
/// </summary>
public static class UiArt
{
    /// <summary>
    /// UI is painted at 1.5 times the world's density: a full-screen 1080 x 1920 window shows
    /// 192 pixels per world unit, so the pieces stay crisp there and are simply scaled down in a window.
    /// </summary>
    public const float PixelsPerUnit = 192f;

    /// <summary>The vignette is small and soft; at this density its natural size is exactly the screen.</summary>
    public const float VignettePixelsPerUnit = 48f;

    /// <summary>The loading picture is half the canvas's size each way; at this density it too is exactly the screen.</summary>
    public const float LoadingPixelsPerUnit = 96f;

    /// <summary>A 420 x 150 pill button face, ready for a label on top.</summary>
    public static Sprite RoundedButton(string name, Color fill) =>
        SkiaPainter.Sprite(name, 420, 150, PixelsPerUnit, c => ButtonFace.Paint(c, new SKRect(12f, 8f, 408f, 128f), 60f, UiColor.From(fill)));

    /// <summary>A 160 x 160 round button with a white glyph.</summary>
    public static Sprite IconButton(string name, Color fill, IconGlyph glyph) =>
        SkiaPainter.Sprite(name, 160, 160, PixelsPerUnit, c =>
        {
            ButtonFace.Paint(c, new SKRect(12f, 8f, 148f, 144f), 68f, UiColor.From(fill));
            Glyphs.Paint(c, glyph, 80f, 76f, 44f, SKColors.White);
        });

    /// <summary>
    /// A 160 x 160 round switch that the game tints: the face is white and the glyph nearly black, so whatever
    /// colour the tint is, the glyph stands out dark against it.
    /// </summary>
    public static Sprite SwitchButton(string name, IconGlyph glyph) =>
        SkiaPainter.Sprite(name, 160, 160, PixelsPerUnit, c =>
        {
            ButtonFace.Paint(c, new SKRect(12f, 8f, 148f, 144f), 68f, UiColor.Hex(0xEBEBEB));
            Glyphs.Paint(c, glyph, 80f, 76f, 44f, UiColor.Hex(0x141414));
        });

    /// <summary>The plate behind the lives row, 480 x 112.</summary>
    public static Sprite LivesPlate() =>
        SkiaPainter.Sprite("UiLivesPlate", LivesPainter.PlateWidth, LivesPainter.PlateHeight, PixelsPerUnit, LivesPainter.Plate);

    /// <summary>A 72 x 72 white socket under one life icon, for tinting.</summary>
    public static Sprite LifeSlot() => SkiaPainter.Sprite("UiLifeSlot", LivesPainter.SlotSize, LivesPainter.SlotSize, PixelsPerUnit, LivesPainter.Slot);

    /// <summary>A 270 x 480 white rim with a clear middle, stretched over the screen and tinted for a flash.</summary>
    public static Sprite EdgeFlash() => SkiaPainter.Sprite("UiEdgeFlash", 270, 480, VignettePixelsPerUnit, SoftShapes.EdgeFlash);

    /// <summary>A 160 x 160 white star burst, for tinting.</summary>
    public static Sprite Clash() => SkiaPainter.Sprite("UiClash", ClashPainter.Size, ClashPainter.Size, PixelsPerUnit, ClashPainter.Paint);

    /// <summary>A 900 x 1100 dark translucent window with a rounded border and a soft inner glow.</summary>
    public static Sprite Panel(string name) =>
        SkiaPainter.Sprite(name, PanelPainter.Width, PanelPainter.WindowHeight, PixelsPerUnit, PanelPainter.Window);

    /// <summary>A 900 x 620 window of the same glass, for a short yes or no question.</summary>
    public static Sprite DialogPanel() =>
        SkiaPainter.Sprite("UiDialogPanel", PanelPainter.Width, PanelPainter.DialogHeight, PixelsPerUnit, PanelPainter.Dialog);

    /// <summary>A 96 x 96 white glyph with its soft shadow on a clear ground, for a label beside text.</summary>
    public static Sprite Glyph(string name, IconGlyph glyph) =>
        SkiaPainter.Sprite(name, 96, 96, PixelsPerUnit, c => Glyphs.Paint(c, glyph, 48f, 46f, 40f, SKColors.White));

    /// <summary>A 190 x 290 dark recessed cell behind a knife in the grid.</summary>
    public static Sprite KnifeCellBack() =>
        SkiaPainter.Sprite("UiKnifeCellBack", KnifeCellPainter.Width, KnifeCellPainter.Height, PixelsPerUnit, KnifeCellPainter.Back);

    /// <summary>A 160 x 50 white rounded tag for the foot of a knife cell, for tinting.</summary>
    public static Sprite KnifeCellTag() =>
        SkiaPainter.Sprite("UiKnifeCellTag", KnifeCellPainter.TagWidth, KnifeCellPainter.TagHeight, PixelsPerUnit, KnifeCellPainter.Tag);

    /// <summary>A 64 x 64 green disc with a tick, on a knife cell the player owns.</summary>
    public static Sprite KnifeOwned() =>
        SkiaPainter.Sprite("UiKnifeOwned", KnifeCellPainter.BadgeSize, KnifeCellPainter.BadgeSize, PixelsPerUnit, KnifeCellPainter.Owned);

    /// <summary>The cell's 190 x 290 white frame ring with a soft glow, for tinting by the knife's state.</summary>
    public static Sprite KnifeCellFrame() =>
        SkiaPainter.Sprite("UiKnifeCellFrame", KnifeCellPainter.Width, KnifeCellPainter.Height, PixelsPerUnit, KnifeCellPainter.Frame);

    public static Sprite KnifeCellBrowsed() =>
        SkiaPainter.Sprite("UiKnifeCellBrowsed", KnifeCellPainter.Width, KnifeCellPainter.Height, PixelsPerUnit, KnifeCellPainter.Browsed);

    /// <summary>A 64 x 64 white padlock, for tinting.</summary>
    public static Sprite Lock() => SkiaPainter.Sprite("UiLock", LockPainter.Size, LockPainter.Size, PixelsPerUnit, LockPainter.Paint);

    /// <summary>A 420 x 36 dark sunken track for a stat bar.</summary>
    public static Sprite BarTrack() =>
        SkiaPainter.Sprite("UiBarTrack", BarPainter.TrackWidth, BarPainter.TrackHeight, PixelsPerUnit, BarPainter.Track);

    /// <summary>A 64 x 28 white glossy fill with square ends, stretched to the bar's value and tinted.</summary>
    public static Sprite BarFill() =>
        SkiaPainter.Sprite("UiBarFill", BarPainter.FillWidth, BarPainter.FillHeight, PixelsPerUnit, BarPainter.Fill);

    /// <summary>A 200 x 200 picture of coins for sale; <paramref name="paint"/> is one of the coin pack painters.</summary>
    private static Sprite CoinPack(string name, Action<SKCanvas> paint) =>
        SkiaPainter.Sprite(name, CoinPackPainter.Size, CoinPackPainter.Size, PixelsPerUnit, paint);

    public static Sprite CoinPackSmall() => CoinPack("UiCoinPackSmall", CoinPackPainter.Small);

    public static Sprite CoinPackMedium() => CoinPack("UiCoinPackMedium", CoinPackPainter.Medium);

    public static Sprite CoinPackLarge() => CoinPack("UiCoinPackLarge", CoinPackPainter.Large);

    /// <summary>A 360 x 560 spotlight and plinth behind the large picture of the browsed knife.</summary>
    public static Sprite KnifeStage() =>
        SkiaPainter.Sprite("UiKnifeStage", KnifeStagePainter.Width, KnifeStagePainter.Height, PixelsPerUnit, KnifeStagePainter.Paint);

    /// <summary>A 540 x 960 opaque loading picture, to stretch over the whole screen.</summary>
    public static Sprite LoadingScreen() =>
        SkiaPainter.Sprite("UiLoadingScreen", LoadingScreenPainter.Width, LoadingScreenPainter.Height, LoadingPixelsPerUnit, LoadingScreenPainter.Paint);

    /// <summary>A 96 x 96 gold coin.</summary>
    public static Sprite Coin() => SkiaPainter.Sprite("UiCoin", 96, 96, PixelsPerUnit, CoinPainter.Paint);

    /// <summary>A 64 x 64 white disc with a soft darker rim, for tinting as a stage marker.</summary>
    public static Sprite StageCircle() => SkiaPainter.Sprite("UiStageCircle", 64, 64, PixelsPerUnit, SoftShapes.StageCircle);

    public static Sprite StageCircleOpen() => SkiaPainter.Sprite("UiStageCircleOpen", 64, 64, PixelsPerUnit, SoftShapes.StageCircleOpen);

    /// <summary>A 128 x 128 light round frame crowned on top, with a clear middle; tinted by the game.</summary>
    public static Sprite BossIconFrame() => SkiaPainter.Sprite("UiBossIconFrame", 128, 128, PixelsPerUnit, BossFramePainter.Paint);

    /// <summary>The dark groove of the boss's strength gauge, 96 x 96, for the boss frame's middle.</summary>
    public static Sprite GaugeGroove() => SkiaPainter.Sprite("UiGaugeGroove", BossGaugePainter.Size, BossGaugePainter.Size, PixelsPerUnit, BossGaugePainter.Groove);

    /// <summary>The white band of the boss's strength gauge, 96 x 96, for tinting and showing as a dial.</summary>
    public static Sprite GaugeBand() => SkiaPainter.Sprite("UiGaugeBand", BossGaugePainter.Size, BossGaugePainter.Size, PixelsPerUnit, BossGaugePainter.Band);

    /// <summary>The first-run hint's dark pill with a gold rim, 680 x 176, for two lines of text on top.</summary>
    public static Sprite HintPill() => SkiaPainter.Sprite("UiHintPill", HintPainter.PillWidth, HintPainter.PillHeight, PixelsPerUnit, HintPainter.Pill);

    /// <summary>A 112 x 112 gold ring with ticks, where a throw by keys or a pad goes.</summary>
    public static Sprite AimMarker() => SkiaPainter.Sprite("UiAimMarker", AimMarkerPainter.Size, AimMarkerPainter.Size, PixelsPerUnit, AimMarkerPainter.Paint);

    public const int FocusCornerSize = FocusCornerPainter.Size;

    /// <summary>The four 64 x 64 gold brackets of the keys' focus: top left, top right, bottom left, bottom right.</summary>
    public static Sprite[] FocusCorners() =>
    [
        Corner("UiFocusTopLeft", false, false), Corner("UiFocusTopRight", true, false),
        Corner("UiFocusBottomLeft", false, true), Corner("UiFocusBottomRight", true, true),
    ];

    private static Sprite Corner(string name, bool mirrorX, bool mirrorY) =>
        SkiaPainter.Sprite(name, FocusCornerPainter.Size, FocusCornerPainter.Size, PixelsPerUnit, FocusCornerPainter.Paint(mirrorX, mirrorY));

    /// <summary>A gold arrow pointing up, 104 x 120.</summary>
    public static Sprite HintArrow() => SkiaPainter.Sprite("UiHintArrow", HintPainter.ArrowWidth, HintPainter.ArrowHeight, PixelsPerUnit, HintPainter.Arrow);

    /// <summary>A 1000 x 240 red and gold ribbon with folded tails, for a headline drawn over its middle.</summary>
    public static Sprite Banner(string name) => SkiaPainter.Sprite(name, 1000, 240, PixelsPerUnit, BannerPainter.Paint);

    /// <summary>A 270 x 480 dark edge with a clear middle, to stretch over the whole screen.</summary>
    public static Sprite Vignette() => SkiaPainter.Sprite("UiVignette", 270, 480, VignettePixelsPerUnit, SoftShapes.Vignette);

    /// <summary>A 256 x 256 soft white glow, for tinting.</summary>
    public static Sprite ComboGlow() => SkiaPainter.Sprite("UiComboGlow", 256, 256, PixelsPerUnit, SoftShapes.Glow);
}
