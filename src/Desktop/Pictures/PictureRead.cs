using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Pictures;

/// <summary>What reading a cached picture gave: its pixels, or why there are none.</summary>
public sealed record PictureRead(PictureReadKind Kind, SpritePixels? Pixels = null, string Reason = "")
{
    public static readonly PictureRead Missing = new(PictureReadKind.Missing);

    /// <summary>Written by another build of the game, or for another picture or size under the same file name.</summary>
    public static readonly PictureRead Stale = new(PictureReadKind.Stale);

    public static PictureRead Found(SpritePixels pixels) => new(PictureReadKind.Found, pixels);

    public static PictureRead Damaged(string reason) => new(PictureReadKind.Damaged, Reason: reason);
}
