using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Gameplay;
using Whirlblade.Progress;

namespace Whirlblade.Bench;

/// <summary>
/// The real scene driven headless into a busy boss fight: the boss turning and moving with knives stuck around its
/// rim, a cloud of sparks, a broken target's fragments drifting and coins gliding toward the HUD. Everything is made
/// to last, so every later frame costs the same.
/// </summary>
internal static class BossStage
{
    private const string Name = "boss";

    /// <summary>Knives a boss fight typically carries.</summary>
    public const int Knives = 30;
    public const int Sparks = 200;
    public const int Coins = 40;

    /// <summary>Sparks outlive any benchmark run.</summary>
    private const float Forever = 1e7f;

    /// <summary>So slow that float rounding stalls a coin's progress halfway: it glides but never lands.</summary>
    private const float CoinCrawl = 1e-6f;

    private const int BossStep = 5;

    /// <summary>Units per second of a throw that stays in the air for any benchmark's length.</summary>
    private const float CrawlingThrow = 1e-4f;

    /// <param name="knifeInAir">A knife thrown so slowly it never lands, so the stuck knives stay awake to meet it.</param>
    public static HeadlessRunner Build(int knives = Knives, bool knifeInAir = false, int seed = 11)
    {
        var runner = StartedRun.Start(seed, Name);
        var scene = runner.Scene;
        var game = GameManager.Instance!;
        runner.Step(20);
        Wait(runner, () => game.activeKnife is { IsAlive: true } && game.activeTarget is { IsAlive: true }, "a started run");

        ClearStage(scene, game);
        game.step = BossStep;
        // The boss's strength is five times this; no hit lands anyway, but it must never break.
        game.bossCoeficient = 1_000_000;
        game.CreateTarget();
        Wait(runner, () => game.activeTarget is { IsAlive: true } && game.activeKnife is { IsAlive: true, IsDestroying: false }, "the boss after its announcement");

        var boss = game.activeTarget!;
        StickKnives(runner, boss, game, knives);
        KeepSparks(boss);
        ScatterFragments(runner, boss, game);
        game.CreateCoins(Coins, boss.Transform.Position);
        if (knifeInAir) game.SetupKnife(new Vector3(0f, 4f, 0f), CrawlingThrow);
        runner.Step();
        foreach (var coin in CoinsIn(scene)) coin.deltaT = CoinCrawl;
        // Let every start-up animation and first-frame job settle before anything is measured.
        runner.Step(120);
        Check(boss, game, knives);
        return runner;
    }

    /// <summary>Removes stage one's target and knife the way a finished stage does, keeping the shared sparks.</summary>
    private static void ClearStage(Scene scene, GameManager game)
    {
        var target = game.activeTarget!;
        target.Transform.Find("Particle System")?.SetParent(null);
        scene.Destroy(target);
        scene.Destroy(game.activeKnife!);
        game.activeTarget = null;
        game.activeKnife = null;
    }

    /// <summary>Knives placed as a hit leaves them: on the rim, blade toward the centre, a resting child of the boss.</summary>
    private static void StickKnives(HeadlessRunner runner, SceneObject boss, GameManager game, int count)
    {
        var waiting = game.activeKnife;
        var target = boss.GetComponent<Target>()!;
        var radius = boss.GetComponent<CircleCollider2D>()!.Radius;
        var prefab = InventoryManager.Instance!.activeKnifeCharacteristic.Prefab;
        var centre = boss.Transform.Position;
        for (var i = 0; i < count; i++)
        {
            var angle = MathHelper.TwoPi * i / count;
            var point = centre + radius * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            var knife = runner.Scene.Instantiate(prefab).GetComponent<Knife>()!;
            knife.OnCreate();
            // As a throw and a hit leave it: colliders on (the waiting knife had them off), stuck among stuck knives.
            knife.SetCollidersEnabled(true);
            knife.SetStuck(true);
            knife.RotatorComponent.SetRotationRelativelyPoint(point, centre);
            knife.TransformKnife.Position = point;
            knife.GetComponent<EdgeCollider2D>()!.Enabled = false;
            knife.Rigidbody2DKnife.Simulated = false;
            knife.TransformKnife.Find("Trail")?.SceneObject.SetActive(false);
            knife.TransformKnife.SetParent(target.TargetTransform);
            knife.targetTouched = true;
            target.AttachedKnives.Add(knife.SceneObject);
        }
        // Each copy's appearing animation ends by offering itself as the knife to throw; the waiting one stays that.
        runner.Step(20);
        game.activeKnife = waiting;
    }

    private static void KeepSparks(SceneObject boss)
    {
        var sparks = Require(boss.Transform.Find("Particle System")?.SceneObject.GetComponent<ParticleEmitter>(), "the boss's sparks");
        sparks.MaxParticles = Sparks;
        sparks.Burst = Sparks;
        sparks.StartLifetime = Forever;
        sparks.Play();
    }

    /// <summary>
    /// The boss's own broken copy, its pieces moved under the buffer as a break does, drifting outward and turning with
    /// gravity off so they stay near.
    /// </summary>
    private static void ScatterFragments(HeadlessRunner runner, SceneObject boss, GameManager game)
    {
        var broken = runner.Scene.Instantiate(boss.GetComponent<DestructibleComponent>()!.BreakedGameObjectPrefab);
        broken.Transform.Position = new Vector3(0f, -1f, 0f);
        var pieces = new List<SceneObject>();
        for (var i = 0; i < broken.Transform.ChildCount; i++) pieces.Add(broken.Transform.GetChild(i).SceneObject);
        foreach (var piece in pieces) piece.Transform.SetParent(game.buffer.Transform);
        runner.Scene.Destroy(broken);
        // The pieces' bodies join the physics world at the next step.
        runner.Step();
        for (var i = 0; i < pieces.Count; i++)
        {
            var body = pieces[i].GetComponent<RigidBody2D>()!;
            body.GravityScale = 0f;
            body.SleepMode = SleepMode.NeverSleep;
            var angle = MathHelper.TwoPi * i / pieces.Count;
            body.Velocity = 0.05f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            body.AngularVelocity = 30f;
        }
    }

    private static IEnumerable<Coin> CoinsIn(Scene scene)
    {
        var main = scene.Find("Canvas/Main")!.Transform;
        for (var i = 0; i < main.ChildCount; i++)
            if (main.GetChild(i).SceneObject.GetComponent<Coin>() is { } coin)
                yield return coin;
    }

    /// <summary>Fails loudly if a change to the game left the fight emptier than the benchmark says it is.</summary>
    private static void Check(SceneObject boss, GameManager game, int expectedKnives)
    {
        var knives = boss.GetComponent<Target>()!.AttachedKnives.Count(k => k.IsAlive && k.Transform.Parent == boss.Transform);
        var sparks = boss.Transform.Find("Particle System")!.SceneObject.GetComponent<ParticleEmitter>()!.Count;
        var coins = CoinsIn(boss.Scene).Count();
        var fragments = 0;
        for (var i = 0; i < game.buffer.Transform.ChildCount; i++)
            if (game.buffer.Transform.GetChild(i).SceneObject.GetComponent<Fragment>() is not null) fragments++;
        if (game.activeTarget != boss || knives != expectedKnives || sparks != Sparks || coins != Coins || fragments == 0)
            throw new InvalidOperationException($"The boss stage is not as set up: {knives} knives, {sparks} sparks, {coins} coins, {fragments} fragments.");
    }

    private static void Wait(HeadlessRunner runner, Func<bool> condition, string what) => StartedRun.Wait(runner, condition, Name, what);

    private static T Require<T>(T? found, string what) where T : class => StartedRun.Require(found, Name, what);
}
