/*
 * Builds the state machines and keyframed clips for the knife, targets, fragments, buttons,
 * windows and combo effects. A trigger or bool jumps to the state named beside it, and a clip
 * given a next state moves on to that one when it runs out. Events at set times call a component's
 * method, which is how the start or end of an animation reaches the game code. State names are
 * matched as strings, so a rename has to reach the declaration, the next and the trigger together.
 * Two private helpers make the clips that differ only in name or callback.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Gameplay;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The animator controllers of the scene: short, snappy clips whose events drive the run.</summary>
internal static class Clips
{
    // The combo glow's alpha: the pulse runs between the two; held steady, it stays at the faint one.
    private const float ComboGlowFaint = 0.18f;
    /// <summary>
    /// Reached halfway through the 1.2 s loop; the pulse starts and ends on the faint value, so the
    /// loop closes without a jump.
    /// </summary>
    private const float ComboGlowBright = 0.4f;

    /// <summary>
    /// Ready is called at 0.12 s, the very end of Appear, when the knife has reached full size; it
    /// is fully opaque a little sooner, at 0.08 s. Destroy has neither an event nor a next state,
    /// so nothing in the clip reports that the fly-away is over, whereas Left, Right and
    /// BossArmorTouch each call back on their last frame, once alpha has reached 0.
    /// </summary>
    public static AnimatorController Knife() =>
        new AnimatorController("Knife")
            .State("Appear", new AnimationClip("KnifeAppear", 0.12f)
                .Scale("", (0f, 0.55f, Ease.OutBack), (0.12f, 1f, Ease.Linear))
                .Alpha("", (0f, 0f, Ease.Linear), (0.08f, 1f, Ease.Linear))
                .Event<Gameplay.Knife>(0.12f, static b => b.Ready()), next: "Idle")
            .State("Idle", new AnimationClip("KnifeIdle", 1f, loop: true))
            .State("Destroy", new AnimationClip("KnifeFlyAway", 1.2f)
                .Alpha("", (0f, 1f, Ease.Linear), (0.8f, 1f, Ease.Linear), (1.2f, 0f, Ease.Linear)))
            .State("Left", AwayFromBoss("KnifeAwayLeft"))
            .State("Right", AwayFromBoss("KnifeAwayRight"))
            .State("BossArmorTouch", new AnimationClip("KnifeArmorTouch", 0.35f)
                .Scale("", (0f, 1f, Ease.Linear), (0.35f, 0.6f, Ease.InCubic))
                .Alpha("", (0f, 1f, Ease.Linear), (0.35f, 0f, Ease.Linear))
                .Event<Gameplay.Knife>(0.35f, static b => b.OnBossTouchAnimEnd()))
            .OnTrigger(AnimatorParameters.Destroy, "Destroy")
            .OnTrigger(AnimatorParameters.Left, "Left")
            .OnTrigger(AnimatorParameters.Right, "Right")
            .OnTrigger(AnimatorParameters.BossArmorTouch, "BossArmorTouch");

    /// <summary>
    /// A hit dips to 0.93 at 0.04 s and is back at 1 by 0.12 s. Idle has no curves of its own, so
    /// the clip itself has to bring the scale back before it hands over.
    /// </summary>
    public static AnimatorController Target() =>
        new AnimatorController("Target")
            .State("Idle", new AnimationClip("TargetIdle", 1f, loop: true))
            .State("Hit", new AnimationClip("TargetHit", 0.12f)
                .Scale("", (0f, 1f, Ease.Linear), (0.04f, 0.93f, Ease.OutCubic), (0.12f, 1f, Ease.Linear)), next: "Idle")
            .OnTrigger(AnimatorParameters.Hit, "Hit");

    /// <summary>Fragments fly for about half a second; the first one starts the next stage.</summary>
    public static AnimatorController Fragment()
    {
        // Two triggers lead here and two to the other clip. The bursts look the same and differ
        // only in the callback, so for each break-up just one fragment should get a First trigger,
        // or CreateTargetAndKnife runs more than once.
        var first = Burst("FragmentFirst", static fragment => fragment.CreateTargetAndKnife());
        var other = Burst("FragmentOther", static fragment => fragment.OnAnimEnd());
        return new AnimatorController("Fragment")
            .State("Idle", new AnimationClip("FragmentIdle", 1f, loop: true))
            .State("First", first)
            .State("Other", other)
            .OnTrigger(AnimatorParameters.DestroyTargetAndCreateKnife, "First")
            .OnTrigger(AnimatorParameters.DestroyAndCreateKnife, "First")
            .OnTrigger(AnimatorParameters.DestroyTarget, "Other")
            .OnTrigger(AnimatorParameters.Destroy, "Other");
    }

    /// <summary>
    /// A single state with no trigger and no next. The blot springs from 0.5 to 1.1 in 0.18 s, then
    /// creeps to 1.15 while it fades; OnAnimEnd comes at 1.6 s, when alpha is 0, so whatever it
    /// does to the blot cannot be seen as a pop.
    /// </summary>
    public static AnimatorController Splash() =>
        new AnimatorController("Splash")
            .State("Splash", new AnimationClip("Splash", 1.6f)
                .Scale("", (0f, 0.5f, Ease.OutBack), (0.18f, 1.1f, Ease.Linear), (1.6f, 1.15f, Ease.Linear))
                .Alpha("", (0f, 0.95f, Ease.Linear), (0.7f, 0.85f, Ease.Linear), (1.6f, 0f, Ease.Linear))
                .Event<Kliaksa>(1.6f, static b => b.OnAnimEnd()));

    /// <summary>
    /// The two events bracket the press: one as the dip begins, one at 0.16 s when the scale is
    /// back at 1. Idle holds the scale at 1 with a curve of its own.
    /// </summary>
    public static AnimatorController Button() =>
        new AnimatorController("Button")
            .State("Idle", new AnimationClip("ButtonIdle", 1f, loop: true).Scale("", (0f, 1f, Ease.Linear)))
            .State("Touch", new AnimationClip("ButtonTouch", 0.16f)
                .Scale("", (0f, 1f, Ease.Linear), (0.07f, 0.88f, Ease.OutCubic), (0.16f, 1f, Ease.OutBack))
                .Event<ButtonsControl>(0f, static b => b.OnButtonAnimStart())
                .Event<ButtonsControl>(0.16f, static b => b.OnButonAnimEnd()), next: "Idle")
            .OnTrigger(AnimatorParameters.Touch, "Touch");

    /// <summary>
    /// The Show and Close constants serve as both trigger and state name. Each clip's first event
    /// resets the trigger that started it. Show passes on to Open, which holds the scale at 1;
    /// Close has no next state, so OnCloseAnimEnd at 0.18 s is its one sign of being finished.
    /// </summary>
    public static AnimatorController Window() =>
        new AnimatorController("Window")
            .State("Open", new AnimationClip("WindowOpen", 1f, loop: true).Scale("", (0f, 1f, Ease.Linear)))
            .State(AnimatorParameters.Show, new AnimationClip("WindowShow", 0.22f)
                .Scale("", (0f, 0.8f, Ease.OutBack), (0.22f, 1f, Ease.Linear))
                .Event<WindowAnimatorSupScript>(0f, static b => b.ResetShowTrigger()), next: "Open")
            .State(AnimatorParameters.Close, new AnimationClip("WindowClose", 0.18f)
                .Scale("", (0f, 1f, Ease.Linear), (0.18f, 0.85f, Ease.InCubic))
                .Event<WindowAnimatorSupScript>(0f, static b => b.ResetCloseTrigger())
                .Event<WindowAnimatorSupScript>(0.18f, static b => b.OnCloseAnimEnd()))
            .OnTrigger(AnimatorParameters.Show, AnimatorParameters.Show)
            .OnTrigger(AnimatorParameters.Close, AnimatorParameters.Close);

    /// <summary>
    /// The label lands from 1.7 to its normal size in 0.2 s, stays opaque until 0.75 s and is gone
    /// at 1.1 s. The state it returns to holds alpha at 0, which keeps the label hidden between
    /// combos.
    /// </summary>
    public static AnimatorController ComboLabel() =>
        new AnimatorController("ComboLabel")
            .State("ScoreMultipleDefaultAnimation", new AnimationClip("ComboHidden", 1f, loop: true).Alpha("", (0f, 0f, Ease.Linear)))
            .State("Show", new AnimationClip("ComboShow", 1.1f)
                .Scale("", (0f, 1.7f, Ease.OutBack), (0.2f, 1f, Ease.Linear), (1.1f, 1f, Ease.Linear))
                .Alpha("", (0f, 1f, Ease.Linear), (0.75f, 1f, Ease.Linear), (1.1f, 0f, Ease.Linear)), next: "ScoreMultipleDefaultAnimation")
            .OnTrigger(AnimatorParameters.Show, "Show");

    /// <summary>
    /// The state argument is also the trigger's name and the end of the clip's name, so the caller
    /// must fire exactly that string. The peak is a scale reached at 0.08 s: 1.2 swells by a fifth,
    /// a value under 1 would shrink, and either way the scale is 1 again at 0.25 s.
    /// </summary>
    public static AnimatorController Pulse(string name, string state, float peak) =>
        new AnimatorController(name)
            .State("Idle", new AnimationClip(name + "Idle", 1f, loop: true).Scale("", (0f, 1f, Ease.Linear)))
            .State(state, new AnimationClip(name + state, 0.25f)
                .Scale("", (0f, 1f, Ease.Linear), (0.08f, peak, Ease.OutCubic), (0.25f, 1f, Ease.Linear)), next: "Idle")
            .OnTrigger(state, state);

    /// <summary>
    /// Idle breathes between 1 and 1.08 and ends where it began, so its loop has no seam. The move
    /// swells to 1.5 at 0.3 s, and Setactive is called at 0.5 s as the clip gives way to Idle.
    /// </summary>
    public static AnimatorController BossIcon() =>
        new AnimatorController("BossIcon")
            .State("Idle", new AnimationClip("BossIconIdle", 1.2f, loop: true)
                .Scale("", (0f, 1f, Ease.InOutCubic), (0.6f, 1.08f, Ease.InOutCubic), (1.2f, 1f, Ease.Linear)))
            .State("BossMovem", new AnimationClip("BossIconMove", 0.5f)
                .Scale("", (0f, 1f, Ease.Linear), (0.3f, 1.5f, Ease.OutCubic), (0.5f, 1.2f, Ease.Linear))
                .Event<BossMovem>(0.5f, static b => b.Setactive()), next: "Idle")
            .OnTrigger(AnimatorParameters.BossMovem, "BossMovem");

    /// <summary>The first-run hint pops in, then breathes gently while its arrow bobs upward.</summary>
    public static AnimatorController ThrowHint(string arrow, float arrowY) =>
        new AnimatorController("ThrowHint")
            .State("Appear", new AnimationClip("ThrowHintAppear", 0.3f)
                .Scale("", (0f, 0.6f, Ease.OutBack), (0.3f, 1f, Ease.Linear)), next: "Pulse")
            .State("Pulse", new AnimationClip("ThrowHintPulse", 1.4f, loop: true)
                .Scale("", (0f, 1f, Ease.InOutCubic), (0.7f, 1.05f, Ease.InOutCubic), (1.4f, 1f, Ease.Linear))
                .Position(arrow, (0f, new Vector2(0f, arrowY), Ease.InOutCubic), (0.7f, new Vector2(0f, arrowY + 16f), Ease.InOutCubic), (1.4f, new Vector2(0f, arrowY), Ease.Linear)));

    /// <summary>
    /// AnimStart and OnAnimEnd enclose the whole 1.4 s. The words are opaque from 0.15 s to 1.1 s,
    /// then grow to 1.3 as they fade, so they are already invisible at the closing call.
    /// </summary>
    public static AnimatorController BossBanner() =>
        new AnimatorController("BossBanner")
            .State("Announce", new AnimationClip("BossAnnounce", 1.4f)
                .Scale("", (0f, 0.3f, Ease.OutBack), (0.3f, 1f, Ease.Linear), (1.1f, 1.05f, Ease.Linear), (1.4f, 1.3f, Ease.Linear))
                .Alpha("", (0f, 0f, Ease.Linear), (0.15f, 1f, Ease.Linear), (1.1f, 1f, Ease.Linear), (1.4f, 0f, Ease.Linear))
                .Event<ShowBossFightScript>(0f, static b => b.AnimStart())
                .Event<ShowBossFightScript>(1.4f, static b => b.OnAnimEnd()));

    /// <summary>The combo glow: a pulse, or with <paramref name="steady"/> (reduced motion) a constant faint glow at the pulse's lowest.</summary>
    public static AnimatorController ComboBackground(bool steady) =>
        new AnimatorController("ComboBackground")
            .State("Calm", new AnimationClip("Calm", 1f, loop: true).Alpha("", (0f, 0f, Ease.Linear)))
            .State("Combo", steady
                ? new AnimationClip("ComboSteady", 1f, loop: true).Alpha("", (0f, ComboGlowFaint, Ease.Linear))
                : new AnimationClip("Combo", 1.2f, loop: true)
                    .Alpha("", (0f, ComboGlowFaint, Ease.InOutCubic), (0.6f, ComboGlowBright, Ease.InOutCubic), (1.2f, ComboGlowFaint, Ease.Linear)))
            .OnBool(AnimatorParameters.Combo, true, "Combo")
            .OnBool(AnimatorParameters.Combo, false, "Calm");

    /// <summary>
    /// Only alpha is animated: the clip says nothing of direction, so the sideways flight has to
    /// come from elsewhere. Each call gives a new clip under its own name, opaque until 0.5 s.
    /// </summary>
    private static AnimationClip AwayFromBoss(string name) =>
        new AnimationClip(name, 0.9f)
            .Alpha("", (0f, 1f, Ease.Linear), (0.5f, 1f, Ease.Linear), (0.9f, 0f, Ease.Linear))
            .Event<Gameplay.Knife>(0.9f, static b => b.OnAnimEnd());

    /// <summary>
    /// The compiler fills the last parameter with the source text of the callback argument, and it
    /// is handed on to Event so that each clip carries its own lambda's text instead of the bare
    /// word "end". Callers should leave it out.
    /// </summary>
    private static AnimationClip Burst(string name, Action<Gameplay.Fragment> end, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(end))] string written = "") =>
        new AnimationClip(name, 0.55f)
            .Alpha("", (0f, 1f, Ease.Linear), (0.3f, 1f, Ease.Linear), (0.55f, 0f, Ease.Linear))
            .Scale("", (0f, 1f, Ease.Linear), (0.55f, 0.8f, Ease.Linear))
            .Event(0.55f, end, written);
}
