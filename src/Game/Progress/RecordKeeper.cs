using System.Text;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Storage;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// Keeps the player's records (<see cref="RecordBook"/>) in <see cref="FileName"/> beside the preferences, never in the
/// save record: the run's moments are counted as they happen and the file is written when a run stops, when the game
/// goes to the background and when it quits. A file that does not load whole is kept aside and what could be read
/// goes on; one that cannot be read is never written over.
/// Time played is the real time of runs under way: from a run's start (or continue) to its game over or to leaving
/// it, not while time stands still (the pause window, a rewarded video's wait) nor while the game is in the background.
/// </summary>
public sealed class RecordKeeper : Behaviour
{
    public const string FileName = "records.json";

    private static readonly StoredFileWords Words = new(
        "Records file", "this session's records stay in memory", "records are not being saved", "records are being saved again");

    public static RecordKeeper? Instance { get; private set; }

    /// <summary>
    /// Whether what happens in play is the player's own and counts: on for every run the player plays. Whoever plays a
    /// run that is not the player's (a replay being watched) turns it off for that run and on again after it.
    /// </summary>
    public bool Recording { get; set; } = true;

    public RecordBook Book { get; private set; } = new();

    private CompanionFile? _file;
    private bool _runUnderWay;
    private bool _inBackground;

    protected override void Awake()
    {
        Instance = this;
        _file = Scene.Preferences.Companion(FileName, Words);
        Book = Load();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (Recording && _runUnderWay && !_inBackground && Time.TimeScale > 0f) Book.Play(Time.UnscaledDeltaTime);
    }

    protected override void OnApplicationPause(bool paused)
    {
        _inBackground = paused;
        if (paused) Keep();
    }

    protected override void OnApplicationQuit() => Keep();

    public void RunBegun()
    {
        _runUnderWay = true;
        if (Recording) Book.CountRun();
    }

    /// <summary>A continue: the run's time runs again.</summary>
    public void RunResumed() => _runUnderWay = true;

    /// <summary>A game over or a run left: its time stops and what it did is written.</summary>
    public void RunStopped()
    {
        _runUnderWay = false;
        Keep();
    }

    public void StageReached(int stage)
    {
        if (Recording) Book.ReachStage(stage);
    }

    public void KnifeThrown()
    {
        if (Recording) Book.CountThrow();
    }

    public void KnifeStuck()
    {
        if (Recording) Book.CountStuck();
    }

    public void ComboReached(int combo)
    {
        if (Recording) Book.ReachCombo(combo);
    }

    public void BossBeaten(TargetName kind)
    {
        if (Recording) Book.CountBoss(kind);
    }

    public void CoinsPaid(int coins)
    {
        if (Recording) Book.EarnCoins(coins);
    }

    public void DailyPlayed(DateOnly date)
    {
        if (Recording) Book.PlayDaily(date);
    }

    /// <summary>Hands the records to the file's writer; returns at once.</summary>
    public void Keep() => _file?.Save(Encoding.UTF8.GetBytes(Book.ToJson()));

    private RecordBook Load()
    {
        if (_file?.Read() is not { } bytes) return new RecordBook();
        try
        {
            var skipped = new List<string>();
            var book = RecordBook.FromJson(Encoding.UTF8.GetString(StoredFile.TextOf(bytes)), skipped);
            if (skipped.Count > 0) _file.CopyAside(string.Join(", ", skipped));
            return book;
        }
        catch (FormatException e)
        {
            _file.MoveAside(e.Message);
            return new RecordBook();
        }
    }
}
