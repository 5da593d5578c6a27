/*
 * Makes the templates from which targets, bosses, their broken pieces and splashes are created.
 * Each method draws its sprites up front and captures them in the template's callback, so the
 * objects made from one template share the same art. Ordinary targets and bosses both start from
 * Body, which stores the matching broken template in the destructible component, and then receive
 * a strength ring. A boss also carries armour, whose colliders are built from arcs, while an
 * ordinary target carries a combo ring.
 */
using Components;
using Microsoft.Xna.Framework;
using Whirlblade.Art.Targets;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>Target, boss, broken-target and splash templates.</summary>
internal sealed class TargetTemplates(AnimatorController target, AnimatorController fragment, AnimatorController splash)
{
    /// <summary>Armour colliders start just outside the boss's own circle so the two never touch.</summary>
    private const float ArmorColliderInner = TargetArt.BossRadius + 0.03f;

    /// <summary>
    /// The widest slice of an arc that one polygon covers. A straight edge across 18 degrees dips
    /// about 1.2% of its radius inside the true arc at its middle, so a larger value brings the
    /// inner edges closer to the boss's circle, and a smaller one adds colliders.
    /// </summary>
    private const float ArmorSegmentDegrees = 18f;

    public Template Ordinary(TargetName kind)
    {
        var sprite = TargetArt.Target(kind);
        var broken = Broken(kind, boss: false);
        var ring = TargetArt.ComboRing();
        return new Template($"Target{kind}", scene =>
        {
            // The remainder is taken before the multiplication, so power cycles through 4.5, 5 and
            // 5.5 as the kind goes up: kind 4 leaves 1 and gets 5. A boss has 6, above all three.
            var root = Body(scene, sprite, TargetArt.TargetRadius, broken, power: 4.5f + (int)kind % 3 * 0.5f);
            AddStrengthRing(scene, root, boss: false);
            var circle = scene.CreateObject("Ring", root);
            var ringRenderer = circle.AddComponent<SpriteRenderer>();
            ringRenderer.Sprite = ring;
            ringRenderer.SortingOrder = SortOrders.Ring;
            ringRenderer.Color = new Color(255, 236, 150, 230);
            // Later kinds give less time for a combo: the ring steps faster.
            var ringStep = 0.1f - 0.002f * (int)kind;
            // From 4.1 down to 2.75 is 1.35, or 15 steps of 0.09. The step time is 0.1 for kind 0
            // and 0.08 for kind 10, and it stays positive only for kinds below 50.
            root.AddComponent(new HitCircleScript { circle = circle, startSize = 4.1f, finishSize = 2.75f, deltaSize = 0.09f, deltaTime = ringStep });
            return root;
        })
        { Preview = new TemplatePreview(sprite, sprite.Size) };
    }

    /// <summary>
    /// Differs from an ordinary target in having no combo ring and in its armour, a child object
    /// with its own tag and its own rotator beside the one on the root.
    /// </summary>
    public Template Boss(TargetName kind)
    {
        var sprite = TargetArt.Boss(kind);
        var armorSprite = TargetArt.BossArmor(kind);
        var arcs = TargetArt.ArmorArcs(kind);
        var broken = Broken(kind, boss: true);
        return new Template($"Boss{kind}", scene =>
        {
            var root = Body(scene, sprite, TargetArt.BossRadius, broken, power: 6f);
            var armor = scene.CreateObject(SceneNames.Armor, root);
            armor.Tag = GameTags.BossArmor;
            var renderer = armor.AddComponent<SpriteRenderer>();
            renderer.Sprite = armorSprite;
            renderer.SortingOrder = SortOrders.Armor;
            renderer.Color = Color.Blue;
            armor.AddComponent<RotatorComponent>();
            // The colliders sit on the armour object rather than the root, so they turn with the
            // armour and are found under its tag.
            foreach (var arc in arcs) AddArcColliders(armor, arc);
            AddStrengthRing(scene, root, boss: true);
            return root;
        })
        { Preview = new TemplatePreview(sprite, sprite.Size) };
    }

    public Template Splash()
    {
        var sprite = TargetArt.Splash();
        return new Template("Kliaksa", scene =>
        {
            var root = scene.CreateObject("Kliaksa");
            root.Tag = GameTags.Kliaksa;
            var renderer = root.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            // Order 2 is below knives and targets, so a splash is drawn behind both.
            renderer.SortingOrder = SortOrders.Splash;
            root.AddComponent<Animator>().Controller = splash;
            root.AddComponent<Kliaksa>();
            return root;
        });
    }

    /// <summary>
    /// Makes the root shared by ordinary targets and bosses. Callers add the strength ring only
    /// after this returns, which puts it behind the behaviours added here.
    /// </summary>
    private SceneObject Body(Scene scene, Sprite sprite, float radius, Template broken, float power)
    {
        var root = scene.CreateObject("Target");
        root.Tag = GameTags.Target;
        root.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = SortOrders.Target;
        // A kinematic body is not pushed by forces or gravity, so knife hits do not knock the
        // target away.
        root.AddComponent<RigidBody2D>().BodyType = BodyType.Kinematic;
        root.AddComponent<CircleCollider2D>().Radius = radius;
        root.AddComponent<Animator>().Controller = target;
        root.AddComponent<RotatorComponent>();
        root.AddComponent<MovementComponent>();
        // Holds the template itself, not an object made from it, so no pieces exist in the scene
        // at this point.
        root.AddComponent(new DestructibleComponent { power = power, BreakedGameObjectPrefab = broken });
        root.AddComponent<Target>();
        return root;
    }

    /// <summary>
    /// The name's suffix keeps a kind's boss pieces apart from its ordinary ones. Each piece
    /// becomes a child of one empty root, placed at its own offset from it.
    /// </summary>
    private Template Broken(TargetName kind, bool boss)
    {
        var pieces = TargetArt.Fragments(kind, boss);
        return new Template($"Broken{kind}{(boss ? "Boss" : "")}", scene =>
        {
            var root = scene.CreateObject("Broken");
            for (var i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                var shard = scene.CreateObject($"Fragment{i}", root);
                shard.Transform.LocalPosition = new Vector3(piece.Offset, 0f);
                var renderer = shard.AddComponent<SpriteRenderer>();
                renderer.Sprite = piece.Sprite;
                renderer.SortingOrder = SortOrders.Fragment;
                var body = shard.AddComponent<RigidBody2D>();
                // With no gravity the pieces do not fall by themselves, and the angular drag slows
                // their spin.
                body.GravityScale = 0f;
                body.AngularDrag = 0.5f;
                shard.AddComponent<Animator>().Controller = fragment;
                shard.AddComponent(new Fragment { direction = piece.Direction });
            }
            return root;
        });
    }

    /// <summary>Added after the target's own behaviours, so the ring updates after the target has turned.</summary>
    private static void AddStrengthRing(Scene scene, SceneObject target, bool boss)
    {
        var ring = scene.CreateObject(SceneNames.StrengthRing, target);
        Layer(scene, ring, "Groove", TargetArt.StrengthGroove(boss), Color.White);
        // Loss and fill use the same band shape and differ only in colour. The groove is not
        // handed to the StrengthRing component, which receives just the fill, loss and head.
        var loss = Layer(scene, ring, "Loss", TargetArt.StrengthBand(boss), StrengthColors.Loss);
        var fill = Layer(scene, ring, "Fill", TargetArt.StrengthBand(boss), boss ? StrengthColors.Boss : StrengthColors.Ordinary);
        var head = Layer(scene, ring, SceneNames.StrengthHead, TargetArt.StrengthHead, Color.White);
        ring.AddComponent(new StrengthRing { Fill = fill, Loss = loss, Head = head, HeadRadius = TargetArt.StrengthRingRadius(boss) });
    }

    /// <summary>
    /// All layers share order 11, over the target at 10 and under the combo ring at 12.
    /// </summary>
    private static SpriteRenderer Layer(Scene scene, SceneObject ring, string name, Sprite sprite, Color color)
    {
        var renderer = scene.CreateObject(name, ring).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = SortOrders.StrengthRing;
        renderer.Color = color;
        return renderer;
    }

    /// <summary>
    /// Covers one armour arc with four-cornered polygons set side by side.
    /// </summary>
    private static void AddArcColliders(SceneObject armor, ArmorArc arc)
    {
        // Rounding up keeps each slice within the limit: a sweep of 50 degrees gives 3 slices of
        // about 16.7. The minimum of 1 keeps the division below from dividing by zero when the
        // sweep is zero.
        var segments = Math.Max(1, (int)MathF.Ceiling(arc.SweepDegrees / ArmorSegmentDegrees));
        var step = arc.SweepDegrees / segments;
        for (var s = 0; s < segments; s++)
        {
            var a0 = MathHelper.ToRadians(arc.StartDegrees + s * step);
            // The end angle of one slice is the start angle of the next, so neighbours share an
            // edge and leave no gap.
            var a1 = MathHelper.ToRadians(arc.StartDegrees + (s + 1) * step);
            // The corners run around the outline, out along the first angle and back along the
            // second; another order could make the edges cross.
            armor.AddComponent(new PolygonCollider2D
            {
                Points =
                [
                    Polar(ArmorColliderInner, a0), Polar(arc.OuterRadius, a0), Polar(arc.OuterRadius, a1), Polar(ArmorColliderInner, a1),
                ],
            });
        }
    }

    /// <summary>
    /// Takes radians, measured from the positive x axis around the armour's own centre.
    /// </summary>
    private static Vector2 Polar(float radius, float angle) => new(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
}
