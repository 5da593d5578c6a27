using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The pictures several of the host's placeholders wear and the game has none of, made once so each is painted once;
/// the host's screens wear the game's own panel and buttons (<see cref="Scenes.SceneArt"/>).
/// </summary>
internal static class HostArt
{
    /// <summary>The grey close button of the ad placeholders, quieter than the game's own.</summary>
    public static Sprite AdClose { get; } = UiArt.IconButton("HostAdClose", new Color(120, 126, 146), IconGlyph.Close);

    /// <summary>The trophy of an unlocked achievement, on the achievements screen and its notice alike.</summary>
    public static Sprite Trophy { get; } = UiArt.Glyph("ServiceTrophy", IconGlyph.Trophy);
}
