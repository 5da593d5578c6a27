using Whirlblade.Engine.Rendering;

namespace Whirlblade.Desktop.Pictures;

/// <summary>A sprite with its pixels read or painted, waiting to be uploaded.</summary>
public readonly record struct ReadyPicture(Sprite Sprite, SpritePixels Pixels);
