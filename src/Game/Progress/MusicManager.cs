using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Gameplay;
using Whirlblade.Screens;

namespace Whirlblade.Progress;

/// <summary>
/// The music follows the place: a loop for the menus, one for a run and one for a boss fight, crossfaded on the
/// unscaled clock (a pause stops the run's time, not the music's); lower under the pause window, silent while the
/// window is in the background or the sound switch is off; a short sting, once a run, when its score passes the best.
/// </summary>
public sealed class MusicManager : Behaviour
{
    public static MusicManager? Instance { get; private set; }

    public AudioClip MenuMusic = null!, RunMusic = null!, BossMusic = null!, BestSting = null!;

    public AudioSource? MenuMS, RunMS, BossMS, StingMS;

    // How long a crossfade between places takes, in seconds; what the music keeps of its level under the pause window,
    // and under the sting while that sounds.
    private const float CrossfadeSeconds = 1.2f;
    private const float PausedShare = 0.35f;
    private const float StingShare = 0.4f;

    private bool _background;
    private bool _stung;
    private int _bestBefore;
    private float _stingLeft;

    public MusicPlace Place { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        MenuMS = Loop(MenuMusic);
        RunMS = Loop(RunMusic);
        BossMS = Loop(BossMusic);
        StingMS = SceneObject.AddComponent<AudioSource>();
        StingMS.Clip = BestSting;
        StingMS.Volume = 0f;
    }

    protected override void OnApplicationPause(bool paused) => _background = paused;

    protected override void Update()
    {
        var hud = InGameUIScript.Instance;
        var game = GameManager.Instance;
        var menu = MenuManager.Instance;
        if (hud is null || game is null || menu is null) return;
        var inRun = hud.RunShown && !menu.GameOverWindow.ActiveSelf;
        Place = !inRun ? MusicPlace.Menu : GameManager.IsBossStage(game.step) ? MusicPlace.Boss : MusicPlace.Run;
        var silent = _background || SoundManager.Instance is not { ActiveSound: true };
        WatchForBest(hud.RunShown, game.score, silent);

        var dt = Time.UnscaledDeltaTime;
        _stingLeft = Math.Max(0f, _stingLeft - dt);
        var level = silent ? 0f : SoundMix.Music * GameSettings.MusicShare * (PauseMenu.Instance is { IsOpen: true } ? PausedShare : 1f) * (_stingLeft > 0f ? StingShare : 1f);
        Glide(MenuMS, Place == MusicPlace.Menu ? level : 0f, silent, dt);
        Glide(RunMS, Place == MusicPlace.Run ? level : 0f, silent, dt);
        Glide(BossMS, Place == MusicPlace.Boss ? level : 0f, silent, dt);
        if (silent) StingMS?.Stop();
    }

    /// <summary>Between runs the best is noted; in a run, the first score past a best there was sounds the sting.</summary>
    private void WatchForBest(bool runShown, int score, bool silent)
    {
        if (!runShown)
        {
            _bestBefore = SaveScript.Instance?.GetBestScore() ?? 0;
            _stung = false;
            return;
        }
        if (_stung || _bestBefore <= 0 || score <= _bestBefore) return;
        _stung = true;
        if (silent || StingMS is null || !Scene.Audio.IsReady(BestSting)) return;
        StingMS.Volume = SoundMix.Music * GameSettings.MusicShare * 2f;
        StingMS.Play();
        _stingLeft = BestSting.Length;
    }

    /// <summary>Moves a loop's level towards its aim, a whole crossfade from silence to full; silence is at once.</summary>
    private void Glide(AudioSource? source, float aim, bool silent, float dt)
    {
        if (source?.Clip is not { } clip) return;
        var step = SoundMix.Music * dt / CrossfadeSeconds;
        var volume = silent ? 0f : source.Volume < aim ? Math.Min(aim, source.Volume + step) : Math.Max(aim, source.Volume - step);
        if (volume != source.Volume) source.Volume = volume;
        if (volume <= 0f)
        {
            if (source.IsPlaying) source.Stop();
        }
        // A loop still being made joins when it is ready, from silence.
        else if (!source.IsPlaying)
        {
            if (Scene.Audio.IsReady(clip)) source.Play();
            else source.Volume = 0f;
        }
    }

    private AudioSource Loop(AudioClip clip)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = 0f;
        return source;
    }
}
