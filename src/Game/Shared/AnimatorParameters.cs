namespace Whirlblade.Shared;

/// <summary>
/// The triggers and the boolean the scene's animators take, each named once for the clip authored with it and the
/// behaviour that sets it. Most are also the name of the state they enter. An animator warns of a name its controller
/// does not know.
/// </summary>
public static class AnimatorParameters
{
    // A knife: flying off a broken target, away from a broken boss to either side, against a boss's armour.
    public const string Destroy = "Destroy";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string BossArmorTouch = "BossArmorTouch";

    /// <summary>A target a knife sticks in.</summary>
    public const string Hit = "Hit";

    // A break-up's fragments: the first starts the next stage (after an ordinary target, or after a boss with its
    // own trigger), the others only fly; Destroy above is the others' after a boss.
    public const string DestroyTargetAndCreateKnife = "DestroyTargetAndCreateKnife";
    public const string DestroyAndCreateKnife = "DestroyAndCreateKnife";
    public const string DestroyTarget = "DestroyTarget";

    // A window opening and closing; Show also brings up the combo label.
    public const string Show = "Show";
    public const string Close = "Close";

    // The HUD and buttons: a pressed button, the stage circle reached, the lives number, the boss icon.
    public const string Touch = "Touch";
    public const string NextStageOn = "NextStageOn";
    public const string LivesPop = "Pop";
    public const string BossMovem = "BossMovem";

    /// <summary>The background's glow while a combo of five or more runs (a boolean).</summary>
    public const string Combo = "Combo";
}
