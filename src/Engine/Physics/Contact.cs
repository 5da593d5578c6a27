using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.Physics;

/// <summary>A contact that began: the other object and collider, this side's collider and the first world contact point.</summary>
public readonly record struct Contact(SceneObject Other, Collider2D OtherCollider, Collider2D Collider, Vector2 Point, Vector2 Normal);
