using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.StandIns;

/// <summary>The pictures several of the host's screens and placeholders wear, made once so each is painted once.</summary>
internal static class HostArt
{
    public static Sprite Panel { get; } = UiArt.Panel("HostPanel");

    public static Sprite BlueButton { get; } = UiArt.RoundedButton("HostBlueButton", new Color(60, 140, 230));

    /// <summary>The grey close button of the ad placeholders, quieter than the game's own.</summary>
    public static Sprite AdClose { get; } = UiArt.IconButton("HostAdClose", new Color(120, 126, 146), IconGlyph.Close);
}
