using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Soak;

/// <summary>
/// Checks after every frame what must hold however the game is played: no exception, lives within bounds, one
/// waiting knife at most, a knife offered again soon after each throw, every flying coin credited, no lasting
/// button lock, and no growth of the scene over a session. The first broken rule is kept with its frame.
/// </summary>
internal sealed class InvariantWatch(GameHarness harness, string label)
{
    private const float KnifeOfferSeconds = 6f;
    private const float ButtonLockSeconds = 1f;
    private const float CoinFlightSeconds = 2f;
    private const int ObjectGrowthAllowed = 40;
    private const float IdleSettleSeconds = 1.5f;
    // A throw lands or leaves the screen well within this, a knife knocked away by a stuck one too.
    private const float FlightSeconds = 1.5f;

    private readonly List<SceneObject> _knives = [];
    private readonly Dictionary<SceneObject, float> _coins = [];
    private readonly HashSet<SceneObject> _seen = [];
    private readonly Dictionary<Knife, float> _flights = [];
    private int _frame;
    private int _coinBalance = SaveScript.Instance!.GetCoinsFromSave();
    private int _errorLines;
    private float _withoutKnife;
    private float _locked;
    private float _idle;
    private int? _objectsAtStart;

    public string? Broken { get; private set; }

    /// <summary>Call after each stepped frame.</summary>
    public void Check()
    {
        _frame++;
        if (Broken is not null) return;
        var game = harness.Game;
        var menu = MenuManager.Instance!;
        var dt = harness.Scene.Time.DeltaTime;
        CheckErrors();
        if (game.lives is < 0 or > GameManager.StartingLives) Fail($"lives {game.lives}");
        if (WaitingKnives() > 1) Fail($"{WaitingKnives()} knives wait at the launch point");
        CheckFlights(dt);

        var playing = !AnyWindowOpen(menu) && game.lives > 0 && dt > 0f;
        _withoutKnife = playing && game.activeKnife is not { IsAlive: true } ? _withoutKnife + dt : 0f;
        if (_withoutKnife > KnifeOfferSeconds) Fail($"no knife offered for {_withoutKnife:0.0} s at stage {game.step}");

        var locked = Array.Exists(menu.ButtonsMas, b => b.GetComponent<Button>() is { Interactable: false });
        _locked = locked && dt > 0f ? _locked + dt : locked ? _locked : 0f;
        if (_locked > ButtonLockSeconds) Fail($"the menu buttons stayed locked for {_locked:0.0} s");

        // Between runs the start window stands alone: nothing of the last run carries on under it.
        var idle = menu.StartWindow.ActiveSelf && !MenuManager.IsClosing(menu.StartWindow);
        _idle = idle ? _idle + dt : 0f;
        if (_idle > IdleSettleSeconds && (harness.Scene.FindWithTag(GameTags.Target) is not null || game.buffer.Transform.ChildCount > 0))
            Fail("a target or pieces of the last run are alive under the start window");

        CheckCoins(dt);
        CheckGrowth(menu, game);
    }

    private static bool AnyWindowOpen(MenuManager menu) =>
        menu.StartWindow.ActiveSelf || menu.SettingsWindow.ActiveSelf || menu.InventoryWindow.ActiveSelf || menu.PurchasesWindow.ActiveSelf || menu.GameOverWindow.ActiveSelf;

    private void CheckErrors()
    {
        var lines = harness.Lines;
        for (; _errorLines < lines.Count; _errorLines++)
            // An animator asked for a state, trigger or boolean its controller lacks is a name that went wrong.
            if (lines[_errorLines].StartsWith("error:", StringComparison.Ordinal) || lines[_errorLines].Contains(": animator ", StringComparison.Ordinal)) Fail(lines[_errorLines]);
    }

    private int WaitingKnives()
    {
        _knives.Clear();
        harness.Scene.FindAllWithTag(GameTags.Knife, _knives);
        var waiting = 0;
        foreach (var knife in _knives)
        {
            if (knife.IsDestroying || knife.GetComponent<Knife>() is not { } k || k.targetTouched || k.Failed) continue;
            if (knife.GetComponent<RigidBody2D>() is { Simulated: false }) waiting++;
        }
        return waiting;
    }

    /// <summary>No thrown knife stays in the air for long: while one does, the player has no knife to throw.</summary>
    private void CheckFlights(float dt)
    {
        foreach (var knife in _flights.Keys.ToList())
            if (!knife.InFlight) _flights.Remove(knife);
        foreach (var knife in harness.Game.thrownKnives)
        {
            if (!knife.InFlight) continue;
            _flights[knife] = _flights.GetValueOrDefault(knife) + dt;
            if (_flights[knife] > FlightSeconds) Fail($"a thrown knife has been in the air for {_flights[knife]:0.0} s at {knife.TransformKnife.Position}");
        }
    }

    /// <summary>Each coin that leaves the scene has been counted into the balance, and none flies for long.</summary>
    private void CheckCoins(float dt)
    {
        var main = harness.Scene.Find(SceneNames.Main)!.Transform;
        _seen.Clear();
        for (var i = 0; i < main.ChildCount; i++)
        {
            var coin = main.GetChild(i).SceneObject;
            if (coin.GetComponent<Coin>() is null) continue;
            _seen.Add(coin);
            _coins[coin] = _coins.GetValueOrDefault(coin) + dt;
            if (_coins[coin] > CoinFlightSeconds) Fail($"a coin has flown for {_coins[coin]:0.0} s");
        }
        var landed = 0;
        foreach (var coin in _coins.Keys.ToList())
        {
            if (_seen.Contains(coin)) continue;
            _coins.Remove(coin);
            landed++;
        }
        var balance = SaveScript.Instance!.GetCoinsFromSave();
        if (balance - _coinBalance < landed) Fail($"{landed} coins landed but the balance went from {_coinBalance} to {balance}");
        _coinBalance = balance;
    }

    /// <summary>Whenever the start window waits between runs, the scene holds about what it held at launch.</summary>
    private void CheckGrowth(MenuManager menu, GameManager game)
    {
        if (!menu.StartWindow.ActiveSelf || game.activeTarget is { IsAlive: true } || AdEmpty.Instance is null) return;
        var objects = 0;
        foreach (var root in harness.Scene.Roots) objects += Count(root.Transform);
        _objectsAtStart ??= objects;
        if (objects > _objectsAtStart + ObjectGrowthAllowed) Fail($"the scene grew from {_objectsAtStart} to {objects} objects");
    }

    private static int Count(Whirlblade.Engine.Core.Transform node)
    {
        var count = 1;
        for (var i = 0; i < node.ChildCount; i++) count += Count(node.GetChild(i));
        return count;
    }

    private void Fail(string what) => Broken ??= $"{label}, frame {_frame}: {what} [{Describe()}]";

    /// <summary>Which windows are up and what the run holds, to read a failure by.</summary>
    private string Describe()
    {
        var menu = MenuManager.Instance!;
        var game = harness.Game;
        var open = string.Join(",", new[] { menu.StartWindow, menu.SettingsWindow, menu.InventoryWindow, menu.PurchasesWindow, menu.GameOverWindow }.Where(w => w.ActiveSelf).Select(w => w.Name));
        return $"windows {open}; lives {game.lives}; knife {(game.activeKnife is { IsAlive: true } ? "waiting" : "none")}; target {(game.activeTarget is { IsAlive: true } ? "up" : "none")}; time scale {harness.Scene.Time.TimeScale}";
    }
}
