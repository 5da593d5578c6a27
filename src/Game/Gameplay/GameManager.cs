using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Replays;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Gameplay;

/// <summary>
/// The run controller: stage, score, lives and the combo counter; makes every knife and target, runs the boss
/// cadence, settles destroyed targets and opens the game-over window when the lives run out.
/// </summary>
public sealed class GameManager : Behaviour
{
    public static GameManager? Instance { get; private set; }

    /// <summary>Lives at the start of a run and after a continue.</summary>
    public const int StartingLives = 5;

    /// <summary>Every this many stages the target is a boss; the HUD's stage circles count the same cycle.</summary>
    public const int BossStageInterval = 5;

    /// <summary>From this many combo hits in a row the background glows and a thrown knife draws a trail.</summary>
    public const int HotCombo = 5;

    // A boss's body turns at BossSpin, and its armour (a child of the body) turns against it at BossArmorSpin on top
    // of that (degrees a second).
    private const float BossSpin = 100f;
    private const float BossArmorSpin = 200f;

    // A break pays this share of the target's strength, in score and in coins, which start scattered this far
    // (canvas units) around it.
    private const float PayoutShare = 0.125f;
    private const float CoinScatter = 100f;

    /// <summary>A break holds the world this many steps (at 60 a second) while the HUD keeps moving: the blow lands with weight.</summary>
    public const int BreakHoldSteps = 4;

    /// <summary>Chooses target kinds; seeded once per process (from --seed when given).</summary>
    public static SeededRandom rand = new();

    public int step;
    public int score;
    public int lives;
    public int scoreMultiplier;
    public int bossCoeficient;
    public SceneObject? activeTarget;
    public SceneObject? activeKnife;

    /// <summary>True for a daily challenge: seeded from its date, no continue, its score kept for its day.</summary>
    public bool dailyRun;

    /// <summary>True while a kept run plays back: it is not recorded, and nothing of it is posted or kept.</summary>
    public bool replaying;

    /// <summary>Every coin the run has paid in (flying ones included), combo coins and the count-down's too.</summary>
    public int coinsPaid;

    /// <summary>What the run stands at: its whole score, its stage and the coins it paid in.</summary>
    public RunResult Outcome => new(RunScore, step, coinsPaid);

    /// <summary>The best score and the coin balance as the run began, for the game-over window's account of the run.</summary>
    public int bestScoreAtRunStart, coinsAtRunStart;

    /// <summary>
    /// The run's points the game-over count-down has turned into coins: a continued run's score goes on from what was
    /// left of it, while its account counts the whole run.
    /// </summary>
    public int scoreDrained;

    /// <summary>
    /// The run's whole score, continues and all: the HUD, the best score, the game-over window's account, the
    /// achievements and the leaderboard all count this one number.
    /// </summary>
    public int RunScore => scoreDrained + score;

    // Whether this run's breaks hold the world: reduced motion as the run began, so a change of the setting mid-run
    // never changes how the run plays.
    private bool _hitStop;

    // The highest score this run has posted to the leaderboard: a second post of the same run only if it scored more.
    private int _postedScore;

    private DateOnly? _dailyDate;
    private int _ordinaryBackground;
    private RunRecorder _recorder = null!;

    public Template coin = null!;
    public SceneObject buffer = null!;
    public SceneObject background = null!;
    public SceneObject particleTouchBossArmor = null!;
    internal SceneObject particleSystem = null!;
    internal SceneObject? kliaksa;

    /// <summary>Knives thrown this run that may still be in the air; the target wakes its stuck knives for them.</summary>
    internal readonly List<Knife> thrownKnives = [];

    private static InGameUIScript Hud => InGameUIScript.Instance!;
    private static InventoryManager Inventory => InventoryManager.Instance!;

    /// <summary>True for a stage whose target is an armoured boss.</summary>
    public static bool IsBossStage(int stage) => stage % BossStageInterval == 0;

    protected override void Awake()
    {
        Instance = this;
        _recorder = new RunRecorder(Time);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void StartGame()
    {
        RunSeeds.RestoreOrdinary(Scene);
        dailyRun = false;
        _dailyDate = null;
        BeginRun();
    }

    /// <summary>Starts the day's challenge from the generators its date seeds.</summary>
    public void StartDailyGame(DateOnly date)
    {
        RunSeeds.FixDaily(Scene, DailySeed.For(date));
        dailyRun = true;
        _dailyDate = date;
        BeginRun();
    }

    /// <summary>Starts a kept run again from how it began, with the knife it threw; it is played by its recorded inputs.</summary>
    public void StartReplay(RunStart start, KnifeCharacteristic knife)
    {
        RunSeeds.FixFrom(Scene, start.Play, start.Targets, start.Paths);
        Inventory.activeKnifeCharacteristic = knife;
        _ordinaryBackground = BackgroundManager.Instance!.lastIndex;
        BackgroundManager.Instance.ShowNow(start.Background);
        dailyRun = start.DailyDate is not null;
        _dailyDate = start.DailyDate;
        _hitStop = start.HitStop;
        replaying = true;
        // What a playback does in play was the player's once already: the records count none of it again.
        if (RecordKeeper.Instance is { } records) records.Recording = false;
        BeginRun();
    }

    /// <summary>After a playback: the ordinary generators and the selected knife are back, and runs count again.</summary>
    public void EndReplay()
    {
        replaying = false;
        // The playback's run is over: its time stops, and what the player plays next counts again.
        if (RecordKeeper.Instance is { } records)
        {
            records.RunStopped();
            records.Recording = true;
        }
        RunSeeds.RestoreOrdinary(Scene);
        BackgroundManager.Instance!.ShowNow(_ordinaryBackground);
        Inventory.SetSwordByID(SaveScript.Instance!.GetLastActiveSwordID());
    }

    private void BeginRun()
    {
        bestScoreAtRunStart = SaveScript.Instance!.GetBestScore();
        coinsAtRunStart = SaveScript.Instance.GetCoinsFromSave();
        scoreDrained = 0;
        coinsPaid = 0;
        _postedScore = 0;
        RecordKeeper.Instance?.RunBegun();
        // A playback holds its breaks as the run it plays did.
        if (!replaying) _hitStop = !GameSettings.MotionReduced;
        // Read before the first knife and target draw from the generators.
        if (replaying) _recorder.Stop();
        else _recorder.Begin(new RunStart(Scene.Random.State, rand.State, Components.MovementComponent.rand.State, Time.Now, Inventory.activeKnifeCharacteristic.ID,
            BackgroundManager.Instance!.lastIndex, _hitStop, _dailyDate));
        Hud.SetRunHudActive(true);
        CreateKnife();
        step = 1;
        lives = StartingLives;
        Hud.CreateFailIcons(StartingLives);
        Hud.SetBossIcons(SetBossIndex(step + BossStageInterval - 1));
        score = 0;
        scoreMultiplier = 0;
        Hud.ActiveStep = 0;
        Hud.PaintAllCirclesDefaultColor();
        CreateTarget();
        TouchManagerScript.Instance!.OnStart();
        UpdateUI();
        Hud.LevelIndicator.SetActive(true);
        activeKnife?.Transform.Find(SceneNames.Trail)?.SceneObject.SetActive(false);
    }

    public void UpdateUI()
    {
        Hud.SetCoinText(SaveScript.Instance!.GetCoinsFromSave());
        Hud.SetScoreText(RunScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Hud.SetFailNumText(lives.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void CreateTarget()
    {
        Hud.SetActiveBoss(true);
        Hud.LevelIndicatorActive(true);
        if (Hud.ActiveStep == 0) Hud.PaintAllCirclesDefaultColor();
        Hud.SetStage();
        RecordKeeper.Instance?.StageReached(step);
        Hud.PaintLvlCircle(Hud.ActiveStep);
        Hud.ActiveStep = Hud.ActiveStep == BossStageInterval - 1 ? 0 : Hud.ActiveStep + 1;
        SetActiveTarget();
        if (!IsBossStage(step))
        {
            activeTarget = Scene.Instantiate(Inventory.activeTargetCharacteristic.Prefab);
            activeTarget.GetComponent<Target>()!.OnCreate();
            ConfigureSparks(SparkLook.Target, activeTarget);
        }
        else
        {
            Hud.ShowBossFightAnim();
        }
    }

    public void SetActiveTarget()
    {
        if (IsBossStage(step))
        {
            Inventory.SetActiveTarget(SetBossIndex(step), true);
            return;
        }
        Inventory.SetActiveTarget(StageTargets.OrdinaryKind(step, rand), false);
    }

    public int SetBossIndex(int step) => StageTargets.Boss(step);

    public void CreateTargetAfterBossFightAnim()
    {
        CameraShake.Instance?.Kick(ShakeKind.BossEntrance);
        activeTarget = Scene.Instantiate(Inventory.activeTargetCharacteristic.Prefab);
        activeTarget.GetComponent<Target>()!.OnCreate();
        var armor = activeTarget.Transform.Find(SceneNames.Armor)?.SceneObject.GetComponent<Components.RotatorComponent>();
        if (armor is not null)
        {
            armor.RotationSpeed = BossArmorSpin;
            armor.ConstantRotation = true;
            armor.left = false;
        }
        activeTarget.GetComponent<Components.RotatorComponent>()!.RotationSpeed = BossSpin;
        ConfigureSparks(SparkLook.Boss, activeTarget);
        Hud.SetActiveBoss(false);
    }

    public void DeleteTarget()
    {
        var target = activeTarget!;
        var record = Inventory.activeTargetCharacteristic;
        if (IsBossStage(step))
        {
            BackgroundManager.Instance!.ChangeBackgroundRandom();
            RecordKeeper.Instance?.BossBeaten(record.Name);
        }

        kliaksa = Scene.Instantiate(Inventory.kliaksa);
        kliaksa.Transform.Position = target.Transform.Position;
        var splash = kliaksa.GetComponent<SpriteRenderer>()!;
        splash.Size = target.GetComponent<SpriteRenderer>()!.Size;
        splash.Color = record.color;
        kliaksa.Transform.Rotation = target.Transform.Rotation;

        target.Transform.Find(SceneNames.ParticleSystem)?.SetParent(null);
        if (!replaying) GooglePlayServices.Instance?.CheckDestroyedTarget(record.Name);

        var payout = (int)MathF.Round(record.strength * PayoutShare, MidpointRounding.ToEven);
        Score(payout);
        UpdateUI();
        Hud.ShowGain(target.Transform.Position, payout, InGameUIScript.ScoreGainColour);
        CreateCoins(payout, target.Transform.Position);

        var knives = target.GetComponent<Target>()!.AttachedKnives;
        if (!IsBossStage(step))
        {
            StuckKnives.FlyOff(knives, target.Transform.Position, buffer);
        }
        else
        {
            Hud.SetBossIcons(SetBossIndex(step + BossStageInterval));
            Hud.LevelIndicator.SetActive(true);
            StuckKnives.MoveAwayFromBoss(knives, target.Transform.Position, buffer);
        }

        target.GetComponent<DestructibleComponent>()!.Activate();
        Scene.Destroy(target);
        if (_hitStop) Time.Hold(BreakHoldSteps);
    }

    /// <summary>Adds to the run's score, raising the best score with it.</summary>
    public void Score(int points)
    {
        score += points;
        if (RunScore > SaveScript.Instance!.GetBestScore()) SaveScript.Instance.SetBestScore(RunScore);
    }

    public void CreateCoins(int coins, Vector3 targetPos)
    {
        if (coins <= 0) return;
        coinsPaid += coins;
        var main = Scene.Find(SceneNames.Main)!;
        var canvas = Scene.Find(SceneNames.Canvas)!.GetComponent<RectTransform>()!;
        var canvasPosition = MyCalculatingClass.WorldToCanvasPosition(canvas, Scene.MainCamera!, targetPos);
        for (var i = 1; i <= coins; i++)
        {
            var flying = Scene.Instantiate(coin, main);
            flying.Transform.LocalScale = Vector3.One;
            flying.GetComponent<Coin>()!.coinPos = new Vector3(
                canvasPosition.X + Scene.Random.Range(-CoinScatter, CoinScatter),
                canvasPosition.Y + Scene.Random.Range(-CoinScatter, CoinScatter),
                0f);
        }
    }

    public void CreateKnife()
    {
        activeKnife = Scene.Instantiate(Inventory.activeKnifeCharacteristic.Prefab);
        activeKnife.GetComponent<Knife>()!.OnCreate();
    }

    /// <summary>True while a thrown knife is in the air; knives that landed, failed or are gone are let go of.</summary>
    public bool AnyKnifeInFlight()
    {
        thrownKnives.RemoveAll(static knife => !knife.InFlight);
        return thrownKnives.Count > 0;
    }

    public void SetupKnife(Vector3 point, float speed)
    {
        _recorder.Throw(point);
        activeKnife?.GetComponent<Knife>()!.Setup(point, speed);
        activeKnife = null;
    }

    public void TryContinue()
    {
        Hud.SetContinueBtnInGOWState(!dailyRun && Scene.App.InternetReachability != NetworkReachability.NotReachable);
        KeepDailyScore();
        Hud.UpdateStageTextInGOW();
        Hud.UpdateScoreTextInGOW();
        Hud.UpdateBestScoreInStart();
        MenuManager.Instance!.OpenGameOver();
        RecordKeeper.Instance?.RunStopped();
        TouchManagerScript.Instance!.Enabled = false;
        // The run's coins and best score reach the disk now, not only at the next pause or quit.
        SaveScript.Instance!.RewriteSave();
        PostRunScore();
        Hud.StartInGOWCoinTransferAnim();
    }

    public void Continue()
    {
        MenuManager.Instance!.DismissGameOver();
        // A continue before the count-down ended keeps the rest of the score in play instead of draining it mid-run.
        Hud.StopInGOWCoinTransferAnim();
        lives = StartingLives;
        Hud.CreateFailIcons(StartingLives);
        UpdateUI();
        RecordKeeper.Instance?.RunResumed();
        TouchManagerScript.Instance!.Enabled = true;
        _recorder.Continued();
    }

    public void EndGame()
    {
        // Left before the count-down ended: the next run must not start with its coins still owed.
        Hud.FinishInGOWCoinTransferNow();
        Hud.UpdateStageTextInGOW();
        Hud.UpdateScoreTextInGOW();
        Hud.UpdateBestScoreInStart();
        particleSystem.Transform.SetParent(null);
        Scene.DestroyAllWithTag(GameTags.Knife);
        Scene.DestroyAllWithTag(GameTags.Target);
        MenuManager.Instance!.OpenGameOver();
        Scene.DestroyAllWithTag(GameTags.Kliaksa);
        Hud.SetRunHudActive(false);
        TouchManagerScript.Instance!.Enabled = true;
        SaveScript.Instance!.RewriteSave();
        RecordKeeper.Instance?.RunStopped();
        KeepReplay();
    }

    /// <summary>
    /// Leaves a run in the middle (the HUD's exit): knives and targets go, and with them what the run still has under
    /// way, so nothing of it carries on over the start window: the break-up's pieces and the knives flying off (whose
    /// events would start the next stage), the boss banner, the splash. The hit-spark emitter is kept for the next run.
    /// What the run earned is written.
    /// </summary>
    public void AbandonRun()
    {
        ClearRun();
        Hud.UpdateBestScoreInStart();
        PostRunScore();
        KeepDailyScore();
        // The run's coins and best score reach the disk now, as at a game over.
        SaveScript.Instance!.RewriteSave();
        RecordKeeper.Instance?.RunStopped();
        KeepReplay();
    }

    /// <summary>Takes away what a run has on the field and under way, and its HUD.</summary>
    public void ClearRun()
    {
        particleSystem.Transform.SetParent(null);
        Scene.DestroyAllWithTag(GameTags.Knife);
        Scene.DestroyAllWithTag(GameTags.Target);
        for (var i = 0; i < buffer.Transform.ChildCount; i++) Scene.Destroy(buffer.Transform.GetChild(i).SceneObject);
        Scene.DestroyAllWithTag(GameTags.Kliaksa);
        Hud.BossFight.SetActive(false);
        Hud.SetRunHudActive(false);
    }

    /// <summary>The coins still flying to the counter go without landing: a playback's are not the player's.</summary>
    public void DropFlyingCoins()
    {
        var main = Scene.Find(SceneNames.Main)!.Transform;
        for (var i = 0; i < main.ChildCount; i++)
            if (main.GetChild(i).SceneObject.GetComponent<Coin>() is not null) Scene.Destroy(main.GetChild(i).SceneObject);
    }

    /// <summary>The run that ended is kept as a replay where it earns a place (the last, the best, the day's best).</summary>
    private void KeepReplay()
    {
        if (_recorder.Finish(Outcome) is { } replay) new ReplayShelf(Scene.Services.Replays, Scene.Log).Keep(replay);
    }

    /// <summary>
    /// Posts the run's score at its game overs and when it is left, so a best score always reaches the board; the same
    /// run posts again only what it scored above its last post.
    /// </summary>
    private void PostRunScore()
    {
        if (replaying || RunScore <= _postedScore) return;
        _postedScore = RunScore;
        GooglePlayServices.Instance?.AddScoreToLeaderboard(GPGSIds.leaderboard_score, RunScore);
    }

    private void KeepDailyScore()
    {
        if (dailyRun && !replaying) DailyChallenge.Instance?.Keep(RunScore);
    }

    private void ConfigureSparks(SparkLook look, SceneObject parent)
    {
        look.ApplyTo(particleSystem.GetComponent<ParticleEmitter>()!);
        particleSystem.Transform.SetParent(parent.Transform, keepWorld: false);
        particleSystem.Transform.LocalPosition = Vector3.Zero;
    }
}
