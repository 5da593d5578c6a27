using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Replays;

/// <summary>
/// Plays a kept run back in the real scene from its recorded inputs (never live input), on a copy of the save record,
/// so it changes no progress: no coins, best score, board, achievements, daily attempt or kept replay. Its window lies
/// over everything and takes every press; pause, faster (2×, 4×: more fixed steps a frame) and leave. At its end it
/// shows the score, stage and coins the run really had. A file that does not read is refused whole, before a step plays.
/// </summary>
public sealed class ReplayPlayer : Behaviour, IInputStage
{
    /// <summary>The speeds Faster steps through, in fixed steps for each step's worth of real time.</summary>
    public static readonly int[] Speeds = [1, 2, 4];

    public static ReplayPlayer? Instance { get; private set; }

    public SceneObject window = null!;
    public SceneObject controls = null!;
    public SceneObject summary = null!;
    public Text speedLine = null!, pauseLabel = null!, scoreLine = null!, stageLine = null!, coinsLine = null!;
    public NoticePanel notice = null!;

    private RunReplay? _replay;
    private int _next;
    private long _firstStep;
    private int _speed;
    private bool _ended;
    private float _sessionClock;

    /// <summary>True from the start of a playback until it is left.</summary>
    public bool Watching => _replay is not null;

    /// <summary>True once the playback reached the run's end and shows its summary.</summary>
    public bool Ended => _ended;

    public bool Paused => Watching && Time.TimeScale == 0f;

    /// <summary>What the playback itself ended with, which matches the recorded result when the run played the same.</summary>
    public RunResult? Played { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The sentence that says why a replay is not played, on one line (the notice breaks it in two to fit its plate).</summary>
    public static string Sentence(ReplayRefusal refusal, string version, Language language) =>
        Texts.Format(RefusalKey(refusal), language, version).Replace("\n", language == Language.Chinese ? "" : " ", StringComparison.Ordinal);

    /// <summary>Plays a kept replay by its name on the shelf; a missing or unreadable one is refused with its sentence.</summary>
    public bool WatchKept(string name) =>
        Scene.Services.Replays.Read(name) is { } bytes ? Watch(bytes, out _) : Play(null, ReplayRefusal.Missing, "", out _);

    /// <summary>Plays the replay file at <paramref name="path"/> (--replay), read bounded and only as data.</summary>
    public bool WatchFile(string path, out ReplayRefusal refusal) => Play(ReplayFile.Load(path, out var read, out var version), read, version, out refusal);

    /// <summary>Plays the replay in <paramref name="bytes"/>; refused whole with a notice, and why in <paramref name="refusal"/>.</summary>
    public bool Watch(byte[] bytes, out ReplayRefusal refusal) => Play(ReplayFile.Read(bytes, out var read, out var version), read, version, out refusal);

    private bool Play(RunReplay? replay, ReplayRefusal read, string version, out ReplayRefusal refusal)
    {
        refusal = read;
        // A file that reads but names a knife or background this game lacks is as good as damaged.
        if (replay is not null && (InventoryManager.Instance!.FindKnifeCharacteristic(replay.Start.KnifeId) is null || !BackgroundManager.Instance!.Has(replay.Start.Background)))
            refusal = ReplayRefusal.Damaged;
        if (refusal != ReplayRefusal.None)
        {
            notice.Show(RefusalKey(refusal), version);
            return false;
        }
        if (Watching) return false;
        Begin(replay!);
        return true;
    }

    private static TextKey RefusalKey(ReplayRefusal refusal) => refusal switch
    {
        ReplayRefusal.Missing => TextKey.ReplayMissing,
        ReplayRefusal.NotAReplay => TextKey.ReplayNotOurs,
        ReplayRefusal.OtherVersion => TextKey.ReplayOtherVersion,
        _ => TextKey.ReplayDamaged,
    };

    private void Begin(RunReplay replay)
    {
        var menu = MenuManager.Instance!;
        foreach (var open in new[] { menu.StartWindow, menu.SettingsWindow, menu.InventoryWindow, menu.PurchasesWindow, menu.RecordsWindow, menu.GameOverWindow }) open.SetActive(false);
        SaveScript.Instance!.BeginReplay();
        _replay = replay;
        _next = 0;
        _ended = false;
        Played = null;
        Time.TimeScale = 1f;
        SetSpeed(0);
        window.SetActive(true);
        controls.SetActive(true);
        speedLine.SceneObject.SetActive(true);
        summary.SetActive(false);
        ShowPaused(false);
        _sessionClock = Time.Now;
        Time.PlaceClock(replay.Start.Clock);
        GameManager.Instance!.StartReplay(replay.Start, InventoryManager.Instance!.FindKnifeCharacteristic(replay.Start.KnifeId)!);
        _firstStep = Time.WorldSteps;
    }

    /// <summary>Before physics, as a press would be: the inputs due at this world step act, and the run's end comes at its step.</summary>
    public void OnInput()
    {
        if (Watching) Keys();
        if (_replay is not { } replay || _ended || Time.DeltaTime <= 0f) return;
        var now = Time.WorldSteps - _firstStep;
        while (_next < replay.Inputs.Count && replay.Inputs[_next].Step <= now) Act(replay.Inputs[_next++]);
        if (now >= replay.EndStep) End(replay);
    }

    /// <summary>A playback pauses when the window goes to the background, as a run does.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Watching && !_ended && !Paused) TogglePause();
    }

    public void TogglePause()
    {
        if (!Watching || _ended) return;
        Time.TimeScale = Paused ? 1f : 0f;
        ShowPaused(Paused);
    }

    public void Faster()
    {
        if (Watching && !_ended) SetSpeed((_speed + 1) % Speeds.Length);
    }

    /// <summary>Back to the start window with everything as it was before the playback.</summary>
    public void Leave()
    {
        if (!Watching) return;
        var game = GameManager.Instance!;
        if (!_ended) Clear(game);
        Time.PlaceClock(_sessionClock + (Time.Now - _replay!.Start.Clock));
        _replay = null;
        Time.TimeScale = 1f;
        Time.Speed = 1;
        window.SetActive(false);
        SaveScript.Instance!.EndReplay();
        game.EndReplay();
        game.UpdateUI();
        InGameUIScript.Instance!.UpdateBestScoreInStart();
        MenuManager.Instance!.OpenStartWindow();
    }

    private void Keys()
    {
        var keys = Scene.Controls;
        if (keys.Pressed(Control.Back)) Leave();
        else if (keys.Pressed(Control.Pause)) TogglePause();
        else if (keys.Pressed(Control.Right)) Faster();
    }

    private void Act(ReplayInput input)
    {
        var done = input.Kind switch
        {
            ReplayInputKind.Throw => TouchManagerScript.ThrowAt(new Vector3(input.Aim, 0f)),
            _ => Continue(),
        };
        if (!done) Scene.Log.Warn($"The replay went out of step: its {input.Kind} at world step {input.Step} found nothing to act on.");
    }

    private static bool Continue()
    {
        if (GameManager.Instance!.lives > 0) return false;
        GameManager.Instance.Continue();
        return true;
    }

    private void End(RunReplay replay)
    {
        _ended = true;
        var game = GameManager.Instance!;
        // A run that ended on the game-over window paid the rest of its score there.
        InGameUIScript.Instance!.FinishInGOWCoinTransferNow();
        Played = game.Outcome;
        if (Played != replay.Result) Scene.Log.Warn($"The replay ended at {Played} where the run ended at {replay.Result}.");
        Clear(game);
        // Nothing of the playback pays in any more: the counter shows the player's own coins again under the summary.
        SaveScript.Instance!.EndReplay();
        game.UpdateUI();
        Time.Speed = 1;
        controls.SetActive(false);
        speedLine.SceneObject.SetActive(false);
        var result = replay.Result;
        LocalisedText.On(scoreLine).Show(TextKey.RunScore, result.Score);
        LocalisedText.On(stageLine).Show(TextKey.Stage, result.Stage);
        LocalisedText.On(coinsLine).Show(TextKey.RunCoins, result.Coins);
        summary.SetActive(true);
    }

    private static void Clear(GameManager game)
    {
        InGameUIScript.Instance!.StopInGOWCoinTransferAnim();
        game.ClearRun();
        game.DropFlyingCoins();
        MenuManager.Instance!.GameOverWindow.SetActive(false);
    }

    private void SetSpeed(int index)
    {
        _speed = index;
        Time.Speed = Speeds[index];
        LocalisedText.On(speedLine).Show(TextKey.ReplaySpeed, Speeds[index]);
    }

    private void ShowPaused(bool paused) => LocalisedText.On(pauseLabel).Show(paused ? TextKey.Resume : TextKey.ReplayPause);
}
