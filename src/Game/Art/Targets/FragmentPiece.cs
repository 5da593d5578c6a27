using Whirlblade.Engine.Rendering;
using Whirlblade.Shared;

namespace Whirlblade.Art.Targets;

/// <summary>
/// One piece of a broken target. <paramref name="Offset"/> is where the piece sprite's centre sat
/// relative to the target centre, in world units with y up.
/// </summary>
public sealed record FragmentPiece(Sprite Sprite, Microsoft.Xna.Framework.Vector2 Offset, FragmentDirection Direction);
