/*
 * Makes a knife template for a given kind: a recipe that, each time it is run, creates a fresh
 * knife object with sprite, body, colliders, animator and behaviour, plus a child object for its
 * trail. The sprite is fetched once per call and shared by the recipe and its preview, and the
 * caller's animator controller is shared by the knives the recipe creates.
 */
using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Art.Knives;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The knife object of each kind: a thin blade body waiting at the bottom centre.</summary>
internal static class KnifeTemplates
{
    public static readonly Vector3 WaitingPosition = new(0f, -3.2f, 0f);

    public static Template For(SwordName kind, AnimatorController controller)
    {
        var sprite = KnifeArt.Knife(kind);
        return new Template($"Knife{kind}", scene =>
        {
            var knife = scene.CreateObject("Knife");
            knife.Tag = GameTags.Knife;
            knife.Transform.LocalPosition = WaitingPosition;
            var renderer = knife.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = SortOrders.Knife;
            var body = knife.AddComponent<RigidBody2D>();
            body.GravityScale = 0f;
            // The body starts out of the simulation, so a waiting knife stays put until something
            // sets Simulated; with zero gravity it is then not pulled down either.
            body.Simulated = false;
            knife.AddComponent(new BoxCollider2D { Size = new Vector2(0.16f, 1.62f), Restitution = 0.2f, Category = PhysicsCategories.Knife });
            // A short edge along the blade's top: at y 0.8 it lies just inside the box, whose half
            // height is 0.81, and at 0.06 to each side it is narrower than the box's 0.08.
            knife.AddComponent(new EdgeCollider2D { Points = [new Vector2(-0.06f, 0.8f), new Vector2(0.06f, 0.8f)], Category = PhysicsCategories.Knife });
            knife.AddComponent<RotatorComponent>();
            knife.AddComponent<Animator>().Controller = controller;
            knife.AddComponent<Knife>();

            var trail = scene.CreateObject(SceneNames.Trail, knife);
            trail.Transform.LocalPosition = new Vector3(-0.08f, -0.84f, 0f);
            trail.AddComponent(new TrailRenderer { StartWidth = 0.2f, Lifetime = 0.18f, Color = new Color(255, 240, 200, 200) });
            // A waiting knife shows no trail; the throw and the fly-away switch it on.
            trail.SetActive(false);
            return knife;
        })
        { Preview = new TemplatePreview(sprite, sprite.Size) };
    }
}
