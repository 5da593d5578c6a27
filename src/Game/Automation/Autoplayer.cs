using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Automation;

/// <summary>
/// An attract-mode player: presses Play, throws at the target clear of stuck knives and armour, and after a game
/// over waits for the count-down and goes home to play again.
/// </summary>
public sealed class Autoplayer : Behaviour
{
    private const float MenuPause = 1.2f;
    private const float PatienceSeconds = 4f;
    private readonly ThrowPlanner _planner = new();
    private Vector2 _lastCentre;
    private SceneObject? _lastTarget;
    private float _nextMenuPress;
    private bool _releasePending;
    private int _lastLives;
    private SceneObject? _waitingKnife;
    private float _waitingSince;
    private Button _play = null!;
    private Button _home = null!;

    public int HighestStage { get; private set; }
    public int BestScore { get; private set; }
    public int LivesLost { get; private set; }
    public int Runs { get; private set; }

    /// <summary>Adds the bot to a scene.</summary>
    public static Autoplayer Attach(Scene scene)
    {
        // Filled in by the build callback, so that must have run before the return below.
        Autoplayer? bot = null;
        scene.Build(s =>
        {
            var holder = s.CreateObject("Autoplay");
            bot = holder.AddComponent<Autoplayer>();
            return holder;
        });
        return bot!;
    }

    protected override void Start()
    {
        // The attract mode plays on when the window loses focus: nobody is there to resume it.
        if (Screens.PauseMenu.Instance is { } pause) pause.pauseOnFocusLoss = false;
        // The two menu buttons the bot presses, found once.
        var menu = MenuManager.Instance!;
        _play = menu.StartWindow.Transform.Find("Play")!.SceneObject.GetComponent<Button>()!;
        _home = menu.GameOverWindow.Transform.Find("Panel/Home")!.SceneObject.GetComponent<Button>()!;
    }

    protected override void Update()
    {
        // Comes before the early returns, so the pointer is let go even if a window has opened
        // since the press.
        if (_releasePending)
        {
            Scene.Pointer.Feed(false, Scene.Pointer.Position);
            _releasePending = false;
        }
        var game = GameManager.Instance;
        var menu = MenuManager.Instance;
        if (game is null || menu is null) return;
        if (menu.StartWindow.ActiveInHierarchy)
        {
            if (Press(_play)) Runs++;
            return;
        }
        if (menu.GameOverWindow.ActiveInHierarchy)
        {
            // Home only once the score has been counted into coins.
            if (game.score == 0) Press(_home);
            return;
        }
        Track(game);
        Throw(game);
    }

    private bool Press(Button button)
    {
        // Both buttons share one timer: a press at 10.0 s blocks either until 11.2 s.
        if (Time.Now < _nextMenuPress || !button.Interactable || !button.SceneObject.ActiveInHierarchy) return false;
        button.Click();
        _nextMenuPress = Time.Now + MenuPause;
        return true;
    }

    private void Track(GameManager game)
    {
        // Only a drop counts, so 3 to 1 adds 2, while a refill for a new run just moves the
        // baseline.
        if (game.lives < _lastLives) LivesLost += _lastLives - game.lives;
        _lastLives = game.lives;
        HighestStage = Math.Max(HighestStage, game.step);
        BestScore = Math.Max(BestScore, game.score);
    }

    private void Throw(GameManager game)
    {
        if (game.activeTarget is not { IsAlive: true, IsDestroying: false } target)
        {
            _lastTarget = null;
            return;
        }
        var centre = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        // Velocity comes from the centre's movement since the last update: 0.02 units in 0.016 s
        // is 1.25 units per second. A newly seen target counts as still, because the stored centre
        // belongs to another one.
        var velocity = target == _lastTarget && Time.DeltaTime > 0f ? (centre - _lastCentre) / Time.DeltaTime : Vector2.Zero;
        // Stored before the returns below, so the velocity stays right through updates without a
        // throw.
        _lastCentre = centre;
        _lastTarget = target;
        if (game.activeKnife is not { IsAlive: true, IsDestroying: false } knife || _releasePending || Scene.Pointer.Held) return;
        // A knife that is already moving is left alone.
        if (knife.GetComponent<RigidBody2D>() is { } body && body.Velocity != Vector2.Zero) return;
        var radius = target.GetComponent<CircleCollider2D>()?.Radius ?? 1.25f;
        var speed = InventoryManager.Instance!.activeKnifeCharacteristic.Speed;
        var aim = _planner.Plan(knife, speed, target, velocity, Time.DeltaTime, radius);
        if (knife != _waitingKnife)
        {
            // Patience is counted per knife, from the first update in which it could be thrown.
            _waitingKnife = knife;
            _waitingSince = Time.Now;
        }
        // A crowded target may never leave a clear line; after a while the bot takes its chance, as a player would.
        if (aim is null && Time.Now - _waitingSince > PatienceSeconds && MathF.Abs(centre.X) < 1.5f) aim = centre;
        // With no aim, nothing is pressed and the next update plans afresh.
        if (aim is not { } point) return;
        Scene.Pointer.Feed(true, Scene.MainCamera!.WorldToScreen(new Vector3(point, 0f)));
        _releasePending = true;
    }
}
