using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;

namespace Whirlblade.Screens;

/// <summary>
/// The HUD's boss frame shows what is left of the boss: a gauge in the frame's middle (where the boss's portrait
/// sits between fights) that is there only while a boss is up and drains with each hit.
/// </summary>
public sealed class BossStrengthGauge : Behaviour
{
    /// <summary>The gauge's object, shown and hidden as a whole.</summary>
    public SceneObject Gauge = null!;

    public Image Fill = null!;
    public Image Loss = null!;

    private readonly StrengthDial _dial = new();
    private SceneObject? _bossObject;
    private Target? _boss;

    protected override void Update()
    {
        var bossObject = CurrentBoss();
        if (bossObject != _bossObject)
        {
            // Looked up once per boss, not every frame.
            _bossObject = bossObject;
            _boss = bossObject?.GetComponent<Target>();
            if (_boss is not null) _dial.Reset(StrengthDial.Share(_boss));
        }
        else if (_boss is not null)
        {
            _dial.Step(StrengthDial.Share(_boss), Time.UnheldDeltaTime);
        }
        Gauge.SetActive(_boss is not null);
        Fill.FillAmount = _dial.Shown;
        Loss.FillAmount = _dial.Trace;
    }

    /// <summary>The boss of the current stage while it is up; nothing during the banner, after the break or between runs.</summary>
    private static SceneObject? CurrentBoss()
    {
        if (GameManager.Instance is not { } game || !GameManager.IsBossStage(game.step)) return null;
        return game.activeTarget is { IsAlive: true, IsDestroying: false } target ? target : null;
    }
}
