using Whirlblade.Engine.Core;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>Runs the controllers' start-up steps in order and has the save record written on pause and quit.</summary>
public sealed class MenuManager : Behaviour
{
    public static MenuManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => SaveScript.Instance!.OnStart();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveScript.Instance?.RewriteSave();
    }

    protected override void OnApplicationQuit() => SaveScript.Instance?.RewriteSave();
}
