using System.Collections;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Timing;

namespace Whirlblade.Engine.Core;

/// <summary>
/// Game logic attached to an object. The engine calls the hooks at fixed moments of the frame; an exception
/// thrown from a hook is caught, logged with the object and hook, and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledNotified;

    /// <summary>A disabled behaviour gets no Start, Update or contact callbacks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Awoken) Scene.Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>True when the behaviour is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject.ActiveInHierarchy && !SceneObject.IsDestroying;

    protected GameTime Time => Scene.Time;

    /// <summary>Called once, when the object's batch has been built (so every reference is set).</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the behaviour becomes active and enabled, right after Awake the first time.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called when the behaviour stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called before the first Update, never inside the call that created the object.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called once per step while active and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called when a body begins touching this object's collider (after the physics step).</summary>
    protected internal virtual void OnContactBegin(Contact contact)
    {
    }

    /// <summary>Called when the application goes to the background (true) or returns (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called once when the application is about to quit.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Called when the object is removed at the end of the step, or the scene unloads.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine: it runs now up to its first wait, then resumes as its waits elapse.</summary>
    public Routine StartRoutine(IEnumerator body) => Scene.Routines.Start(this, body);

    public void StopAllRoutines() => Scene.Routines.StopOwnedBy(this);
}
