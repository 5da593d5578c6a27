using Microsoft.Xna.Framework;

namespace Whirlblade.Engine.Physics;

/// <summary>A contact that began during a step, kept for dispatch after the step.</summary>
internal readonly record struct PendingContact(Collider2D Collider, Collider2D Other, Vector2 Point, Vector2 Normal, float Order);
