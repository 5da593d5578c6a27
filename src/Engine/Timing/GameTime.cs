namespace Whirlblade.Engine.Timing;

/// <summary>
/// The scene's clocks. The simulation advances in fixed steps of <see cref="StepSeconds"/> whatever the display's
/// refresh: a frame's real time is turned into the whole steps it covers, and drawing is placed between the last two
/// steps by <see cref="Interpolation"/>. Scaled time drives gameplay and stops at time scale 0; the unscaled clock keeps
/// running (one step's worth each step) for the host's own overlays. A hold (<see cref="Hold"/>) stops scaled time for a
/// few whole steps without touching the time scale, which the pause window and a rewarded video keep and give back.
/// </summary>
public sealed class GameTime
{
    /// <summary>One step of the simulation: 60 a second, the rate physics has always stepped at.</summary>
    public const float StepSeconds = 1f / 60f;

    /// <summary>
    /// A frame runs at most this many steps (a tenth of a second); the rest of a longer frame (a stall, a breakpoint) is
    /// dropped, so the game resumes where it stood, that much behind the wall clock, instead of racing to catch up.
    /// </summary>
    public const int MaxStepsPerFrame = 6;

    /// <summary>
    /// A frame within this of one step counts as exactly one: on a 60 Hz display, with the jitter of waking up for each
    /// frame, the steps then keep in time with the frames (one each, drawn at the newest) instead of wandering between
    /// none and two.
    /// </summary>
    public const float SnapSeconds = 0.001f;

    // Real time a step waits for beyond a whole number of steps: sums of frame times in floating point must not gain
    // a step now and then.
    private const double Tolerance = 1e-6;

    // Steps still to be held; counted down every step, whatever the time scale, so a hold always ends.
    private int _held;

    // Real seconds the steps run so far are behind (positive) or ahead (negative, less than a step) of the frames handed in.
    private double _behind;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Scaled seconds of this step: none while held.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>
    /// Scaled seconds of this step, running on through a hold: for what is shown over the world (the HUD), which keeps
    /// moving while the world stands still; time scale 0 stops it as it stops <see cref="DeltaTime"/>.
    /// </summary>
    public float UnheldDeltaTime { get; private set; }

    /// <summary>Whether this step is held: scaled time, and the scaled clock, stand still.</summary>
    public bool Held { get; private set; }

    /// <summary>Real seconds of this step: always <see cref="StepSeconds"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game clock in seconds.</summary>
    public float Now { get; private set; }

    public float UnscaledNow { get; private set; }

    /// <summary>
    /// Puts the scaled clock at <paramref name="now"/>: a playback starts where the recorded run's clock stood, since
    /// what is reckoned from it in single precision rounds differently at other times, and the session's clock goes on
    /// afterwards where it left off.
    /// </summary>
    public void PlaceClock(float now) => Now = now;

    /// <summary>Steps run so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>Steps that moved the world (scaled time above 0): paused and frozen steps are not among them.</summary>
    public long WorldSteps { get; private set; }

    /// <summary>
    /// Steps run for each step's worth of real time (a replay watched faster runs 2 or 4); the cap on a frame's steps
    /// grows with it.
    /// </summary>
    public int Speed
    {
        get => _speed;
        set => _speed = Math.Max(1, value);
    }

    private int _speed = 1;

    /// <summary>Frames handed in so far (a frame runs any number of steps, none included).</summary>
    public long FrameCount { get; private set; }

    /// <summary>
    /// Where drawing stands between the state before the last step (0) and after it (1): the share of the last step that
    /// the frames' real time has reached.
    /// </summary>
    public float Interpolation { get; private set; } = 1f;

    /// <summary>Holds scaled time for the next <paramref name="steps"/> steps (a longer hold already running is kept).</summary>
    public void Hold(int steps) => _held = Math.Max(_held, steps);

    /// <summary>Takes a frame's real seconds and says how many steps it covers, at most <see cref="MaxStepsPerFrame"/>.</summary>
    internal int BeginFrame(float realSeconds)
    {
        FrameCount++;
        var seconds = Math.Max(0f, realSeconds);
        // The first frame (a host's first update may take no time) counts as a step at least: nothing is drawn before
        // the behaviours have started.
        if (Math.Abs(seconds - StepSeconds) < SnapSeconds || (StepCount == 0 && seconds < StepSeconds)) seconds = StepSeconds;
        _behind += seconds * _speed;
        var steps = 0;
        while (_behind > Tolerance && steps < MaxStepsPerFrame * _speed)
        {
            _behind -= StepSeconds;
            steps++;
        }
        // What the cap leaves over is dropped, not kept for later frames; drawing resumes between the last two steps.
        if (_behind > Tolerance) _behind = 0;
        Interpolation = (float)Math.Clamp(1.0 + _behind / StepSeconds, 0.0, 1.0);
        return steps;
    }

    internal void AdvanceStep()
    {
        UnscaledDeltaTime = StepSeconds;
        Held = _held > 0;
        if (Held) _held--;
        UnheldDeltaTime = StepSeconds * Math.Max(0f, TimeScale);
        DeltaTime = Held ? 0f : UnheldDeltaTime;
        Now += DeltaTime;
        UnscaledNow += UnscaledDeltaTime;
        StepCount++;
        if (DeltaTime > 0f) WorldSteps++;
    }
}
