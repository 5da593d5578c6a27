using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.Timing;
using GameTime = Whirlblade.Engine.Timing.GameTime;
using Whirlblade.Engine.UI;

namespace Whirlblade.Engine.Core;

/// <summary>The live object tree and the subsystems that run it, one frame at a time.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<Action> _posted = new();
    private readonly List<SceneObject> _tagged = [];
    private readonly List<Sprite> _laterSprites = [];
    private readonly List<Audio.AudioClip> _whenReadyClips = [];
    private readonly List<Audio.AudioClip> _laterClips = [];
    private Camera? _mainCamera;

    public Scene(EngineServices services)
    {
        Services = services;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Physics = new PhysicsWorld(this);
        Animators = new AnimatorSystem();
        Effects = new EffectSystem(this);
        Ui = new UiSystem(this);
        Focus = new UiFocus(this, Ui);
        var seed = RandomSeeds.Next();
        Random = new EngineRandom(seed);
        // Taken from the same seed rather than the stream, so a replay's other generators draw what they always drew.
        CosmeticRandom = new EngineRandom(seed ^ CosmeticSalt);
    }

    private const int CosmeticSalt = 0x5eed5eed;

    public EngineServices Services { get; }
    public GameTime Time { get; } = new();
    public Pointer Pointer { get; } = new();
    public Controls Controls { get; } = new();
    public PhysicsWorld Physics { get; }
    /// <summary>The play generator; a seeded run started inside a built scene swaps it in, and back when it ends.</summary>
    public EngineRandom Random { get; set; }

    /// <summary>
    /// The generator for what is only seen and heard (shakes, sound variation): drawing from it never changes how a
    /// run plays, since nothing that decides play reads it.
    /// </summary>
    public EngineRandom CosmeticRandom { get; }
    public Log Log => Services.Log;
    public Preferences Preferences => Services.Preferences;
    public AppServices App => Services.App;
    public IAudioBackend Audio => Services.Audio;

    /// <summary>Size in pixels of the area the game is drawn in (the letterboxed view).</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>No text is drawn smaller than this, in canvas units (0: every text at its own size); a player's setting.</summary>
    public float TextFloor { get; set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The scene's index in the build; the game has one scene, 0, and tests may name another.</summary>
    public int BuildIndex { get; set; }

    /// <summary>Sprites the scene may show later (in templates and catalogues), so a host can paint them ahead of time.</summary>
    public IReadOnlyList<Sprite> LaterSprites => _laterSprites;

    public void ShowsLater(IEnumerable<Sprite> sprites) => _laterSprites.AddRange(sprites);

    /// <summary>Raised when the scene names sprites it is about to show, so a host can have them ready in time.</summary>
    public event Action<IEnumerable<Sprite>>? ShowingSoon;

    /// <summary>Sprites the scene will show in a few seconds (a new target's break-up), not known when it was built.</summary>
    public void ShowsSoon(IEnumerable<Sprite> sprites) => ShowingSoon?.Invoke(sprites);

    /// <summary>Clips the scene will play, named while it is built, so a host can prepare them before the first frame.</summary>
    public IReadOnlyList<Audio.AudioClip> LaterClips => _laterClips;

    public void PlaysLater(IEnumerable<Audio.AudioClip> clips) => _laterClips.AddRange(clips);

    /// <summary>
    /// Long clips (music) the host makes in the background after the first frame; the scene starts each only once
    /// <see cref="Audio.IAudioBackend.IsReady"/> says so, and a quiet start is better than a hitch.
    /// </summary>
    public IReadOnlyList<Audio.AudioClip> WhenReadyClips => _whenReadyClips;

    public void PlaysWhenReady(IEnumerable<Audio.AudioClip> clips) => _whenReadyClips.AddRange(clips);

    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal AnimatorSystem Animators { get; }
    internal EffectSystem Effects { get; }
    internal UiSystem Ui { get; }

    /// <summary>What a press at this screen point would land on (a button, a surface that takes presses, a scroll area), or null.</summary>
    public SceneObject? UiTargetAt(Vector2 screen) => Ui.TargetAt(screen);

    /// <summary>The keys' and pads' focus over the buttons a press could reach.</summary>
    public UiFocus Focus { get; }

    /// <summary>The camera of the object tagged "MainCamera".</summary>
    public Camera? MainCamera
    {
        get
        {
            if (_mainCamera is { SceneObject.IsAlive: true }) return _mainCamera;
            _mainCamera = FindWithTag(Tags.MainCamera)?.GetComponent<Camera>();
            return _mainCamera;
        }
    }

    /// <summary>
    /// Runs one frame of <paramref name="realSeconds"/>: the clock turns it into the fixed steps of
    /// <see cref="GameTime.StepSeconds"/> it covers (none on a short frame, at most <see cref="GameTime.MaxStepsPerFrame"/>
    /// after a stall, the rest dropped), and each step runs in this order:
    /// 1. the pointer and keys fed since the last step are sampled (a press fed during a frame that ran no step is
    ///    taken by the next step, once), UI presses, clicks and wheel turns are dispatched, messages posted by the host
    ///    are handled, and the behaviours that turn input into motion (<see cref="IInputStage"/>) act on it;
    /// 2. physics runs its fixed 1/60 s steps on scaled time (contacts gathered in a step, callbacks after it);
    /// 3. Start runs for behaviours that have not started;
    /// 4. Update runs for every active, enabled behaviour;
    /// 5. animators advance and fire their events;
    /// 6. delayed routines whose waits have elapsed resume;
    /// 7. particles and trails advance;
    /// 8. objects destroyed during the step are removed, with their children.
    /// Drawing reads the result, placing what moved in the last step between its two poses at
    /// <see cref="GameTime.Interpolation"/> (<see cref="Transform.DrawnMatrix"/>).
    /// </summary>
    public void Step(float realSeconds)
    {
        var steps = Time.BeginFrame(realSeconds);
        for (var i = 0; i < steps; i++) RunStep();
    }

    private void RunStep()
    {
        Time.AdvanceStep();
        Pointer.BeginStep();
        Controls.BeginStep();
        Ui.DispatchPointer();
        RunPosted();
        Lifecycle.RunInputs();
        Physics.Advance(Time.DeltaTime);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Animators.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
        Routines.Resume();
        Effects.Advance(Time.DeltaTime);
        Lifecycle.RemoveDestroyed();
    }

    /// <summary>Builds objects in one batch: behaviours wake only when the whole batch exists.</summary>
    public SceneObject Build(Func<Scene, SceneObject> recipe) => Lifecycle.Build(recipe);

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(this, name);
        _roots.Add(created);
        if (parent is not null) created.Transform.SetParent(parent.Transform, keepWorld: false);
        Lifecycle.ObjectCreated(created);
        return created;
    }

    /// <summary>Copies a template: runs its recipe and, with a parent, places the copy under it keeping its local values.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) =>
        Build(scene =>
        {
            var copy = template.Build(scene);
            if (parent is not null) copy.Transform.SetParent(parent.Transform, keepWorld: false);
            return copy;
        });

    /// <summary>Destroys the object and its children at the end of the step.</summary>
    public void Destroy(SceneObject target) => Lifecycle.Destroy(target);

    /// <summary>Destroys every active object with the tag (at the end of the step, with their children).</summary>
    public void DestroyAllWithTag(string tag)
    {
        _tagged.Clear();
        FindAllWithTag(tag, _tagged);
        foreach (var tagged in _tagged) Destroy(tagged);
        _tagged.Clear();
    }

    /// <summary>The first active object with the tag, depth first from the roots.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = ActiveTree.First(root, tag, byTag: true);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every active object with the tag, depth first from the roots.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        foreach (var root in _roots) ActiveTree.CollectWithTag(root, tag, results);
    }

    /// <summary>An active object by name, or by a path from a root ("CustomCanvas/Panel/RewardDialog").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var root in _roots)
            {
                if (root.Name != rootName || !root.ActiveInHierarchy) continue;
                var found = root.Transform.Find(nameOrPath[(slash + 1)..]);
                if (found is not null && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
            }
            return null;
        }
        foreach (var root in _roots)
        {
            var found = ActiveTree.First(root, nameOrPath, byTag: false);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Queues work from the host to run on the game's thread at the start of the next step.</summary>
    public void Post(Action work)
    {
        lock (_posted) _posted.Enqueue(work);
    }

    public void NotifyPause(bool paused)
    {
        foreach (var behaviour in Snapshot())
        {
            if (!behaviour.IsActiveAndEnabled) continue;
            try
            {
                behaviour.OnApplicationPause(paused);
            }
            catch (Exception e)
            {
                Report(behaviour, nameof(Behaviour.OnApplicationPause), e);
            }
        }
    }

    public void NotifyQuit()
    {
        foreach (var behaviour in Snapshot())
        {
            if (!behaviour.IsActiveAndEnabled) continue;
            try
            {
                behaviour.OnApplicationQuit();
            }
            catch (Exception e)
            {
                Report(behaviour, nameof(Behaviour.OnApplicationQuit), e);
            }
        }
    }

    /// <summary>Destroys every object now; controllers clear their static slots in OnDestroy.</summary>
    public void Unload()
    {
        Lifecycle.RemoveAll(_roots);
        _roots.Clear();
        Physics.Clear();
        _mainCamera = null;
    }

    internal void Report(Component source, string hook, Exception error) =>
        Log.Error($"{source.SceneObject.Path}: {source.GetType().Name}.{hook} threw {error.GetType().Name}: {error.Message}{Environment.NewLine}{error.StackTrace}");

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    private Behaviour[] Snapshot() => [.. Lifecycle.Behaviours];

    private void RunPosted()
    {
        while (true)
        {
            Action work;
            lock (_posted)
            {
                if (_posted.Count == 0) return;
                work = _posted.Dequeue();
            }
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Error($"A posted message threw {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");
            }
        }
    }
}
