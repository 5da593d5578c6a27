using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Input;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>The in-run HUD: coins, score, stage label and circles, boss icon, lives, combo label and the boss banner.</summary>
internal static class HudBuilder
{
    private static readonly Color Gold = new(255, 222, 89);

    // The top bar is a backing the world passes under: deep enough for the stage circles and nearly opaque, so a
    // target, a boss or its stuck knives never show through the numbers and marks on it.
    private const float TopBarHeight = 205f;
    private static readonly Color TopBarColour = new(8, 10, 24, 236);

    // The lives row: sockets bright while a life is kept, dark once lost; the lost knife stays as a faint ghost.
    private const float LifePitch = 72f;
    private static readonly Color SlotKept = new(255, 214, 120);
    private static readonly Color SlotLost = new(70, 64, 90, 170);
    private static readonly Color LostKnife = new(150, 150, 170, 80);
    private static readonly Color MissRed = new(255, 40, 40);

    // Knife-on-knife flashes: a few in turn, so quick clashes each get their own.
    private const int ClashPool = 4;
    private const float ClashSize = 240f;
    private static readonly Color ClashColor = new(255, 242, 165);

    // The first-run hint: the pill with its text, and the arrow standing on the pill pointing where to click.
    // Enough for a break and the combo hits that land before the first has faded.
    private const int GainPool = 6;
    private const float GainSize = 84f;

    private static readonly Vector2 HintPillSize = new(680f, 176f);
    private static readonly Vector2 HintArrowSize = new(104f, 120f);
    private const float HintArrowY = 150f;
    private static readonly Color HintKeyColour = new(255, 226, 150);

    /// <summary>Canvas units across the boss gauge: it fills the boss frame's ring from the inside.</summary>
    private const float GaugeSize = 56f;

    public static InGameUIScript Build(Scene scene, SceneObject canvas, SceneArt art, List<SceneObject> buttons)
    {
        var hud = UiFactory.Stretch(scene, "Hud", canvas, Vector2.Zero, Vector2.One);
        var top = new Vector2(0.5f, 1f);
        var bar = UiFactory.Stretch(scene, "TopBar", hud, new Vector2(0f, 1f), Vector2.One);
        bar.GetComponent<RectTransform>()!.OffsetMin = new Vector2(0f, -TopBarHeight);
        UiFactory.Image(bar, null, TopBarColour);

        var coinsIcon = UiFactory.At(scene, "CoinsIcon", hud, new Vector2(0f, 1f), new Vector2(72f, -78f), new Vector2(76f, 76f));
        UiFactory.Image(coinsIcon, art.Coin);
        coinsIcon.AddComponent<Animator>().Controller = Clips.Pulse("CoinIcon", "CoinAnimation", 1.3f);
        // Wide enough for the largest balance written whole ("2,147,483,647"); the text starts at the icon.
        var coins = UiFactory.At(scene, "Coins", hud, new Vector2(0f, 1f), new Vector2(370f, -78f), new Vector2(480f, 80f));
        // The balance stays in sight over every window, where coins are spent.
        coinsIcon.AddComponent(new SortingOverride { Layer = SortOrders.UiLayer, Order = SortOrders.CoinCounter });
        coins.AddComponent(new SortingOverride { Layer = SortOrders.UiLayer, Order = SortOrders.CoinCounter });
        UiFactory.Text(coins, "0", 58f, Gold, TextAlignment.Left);
        var score = UiFactory.At(scene, "Score", hud, Vector2.One, new Vector2(-275f, -80f), new Vector2(260f, 110f));
        // Leaving a run goes back to the start window, in the corner where the start window's own exit sits.
        var leave = UiFactory.JobButton(scene, SceneNames.LeaveRun, hud, Vector2.One, new Vector2(-80f, -85f), new Vector2(110f, 110f), art.HomeIcon, ButtonName.ExitFromGame, Clips.Button(), buttons);
        // A pause can come between its press and its release (the window losing focus): the press then ends on the
        // unscaled clock, and leaving the run closes the pause, instead of freezing with every button locked.
        leave.GetComponent<Animator>()!.UnscaledTime = true;
        UiFactory.Text(score, "", 92f, Color.White, TextAlignment.Right);

        var stage = UiFactory.At(scene, "Stage", hud, top, new Vector2(0f, -62f), new Vector2(420f, 70f));
        var stageText = UiFactory.Text(stage, "", 46f, new Color(230, 235, 255));

        var indicator = UiFactory.At(scene, "LevelIndicator", hud, top, new Vector2(0f, -145f), new Vector2(520f, 100f));
        var circles = new SceneObject[4];
        var pulse = Clips.Pulse("StageCircle", AnimatorParameters.NextStageOn, 1.5f);
        for (var i = 0; i < circles.Length; i++)
        {
            circles[i] = UiFactory.At(scene, $"LvlCircle{i}", indicator, new Vector2(0.5f), Vector2.Zero, new Vector2(44f, 44f));
            UiFactory.Image(circles[i], art.StageCircle, Color.Red);
            circles[i].AddComponent<Animator>().Controller = pulse;
        }
        var slot = UiFactory.At(scene, "BossSlot", indicator, new Vector2(0.5f), Vector2.Zero, new Vector2(96f, 96f));
        UiFactory.Image(slot, art.BossFrame, new Color(255, 110, 90));
        var boss = UiFactory.Stretch(scene, "Boss", slot, new Vector2(0.2f, 0.14f), new Vector2(0.8f, 0.74f));
        UiFactory.Image(boss, null).PreserveAspect = true;
        boss.AddComponent<Animator>().Controller = Clips.BossIcon();
        boss.AddComponent<BossMovem>();
        BossGauge(scene, slot, art);
        indicator.AddComponent<HorizontalLayout>().Spacing = 30f;
        indicator.SetActive(false);

        var (livesRow, livesNumber, slots, lives) = LivesRow(scene, hud, art);
        var combo = UiFactory.At(scene, "Combo", hud, new Vector2(0.5f), new Vector2(0f, -180f), new Vector2(400f, 150f));
        UiFactory.Text(combo, "", 120f, Gold);
        combo.AddComponent<Animator>().Controller = Clips.ComboLabel();

        var banner = UiFactory.At(scene, "BossFight", hud, new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(1000f, 240f));
        UiFactory.Image(banner, art.Banner);
        UiFactory.Label(scene, banner, TextKey.BossFight, 96f, new Color(255, 240, 200), new Vector2(0f, 8f));
        banner.AddComponent<Animator>().Controller = Clips.BossBanner();
        banner.AddComponent<ShowBossFightScript>();
        banner.SetActive(false);

        var edgeFlash = Flash(UiFactory.Stretch(scene, "MissFlash", hud, Vector2.Zero, Vector2.One), art.EdgeFlash, MissRed, 0.5f, 1f, 1f, 0.8f);
        var clashes = new HudFlash[ClashPool];
        for (var i = 0; i < clashes.Length; i++)
            clashes[i] = Flash(UiFactory.At(scene, $"Clash{i}", hud, new Vector2(0.5f), Vector2.Zero, new Vector2(ClashSize, ClashSize)), art.Clash, ClashColor, 0.3f, 0.6f, 1.2f, 1f);

        var gains = new GainPop[GainPool];
        for (var i = 0; i < gains.Length; i++)
        {
            var gain = UiFactory.At(scene, $"Gain{i}", hud, new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 110f));
            UiFactory.Text(gain, "", GainSize, Color.White);
            gains[i] = gain.AddComponent<GainPop>();
            gain.SetActive(false);
        }

        AddThrowHint(scene, hud, art);

        var script = hud.AddComponent<InGameUIScript>();
        script.LvlCircles = circles;
        script.FailNumIcon = livesNumber;
        script.FailNumTextGameObject = livesNumber;
        script.scoreMultiplierGameObject = combo;
        script.FailNumV2Container = lives;
        script.IconElemPrefab = LifeIcon();
        script.LifeSlotContainer = slots;
        script.LifeSlotPrefab = LifeSlot(art);
        script.LifeSlotKeptColor = SlotKept;
        script.LifeSlotLostColor = SlotLost;
        script.LivesShake = livesRow.AddComponent<HudShake>();
        script.MissEdgeFlash = edgeFlash;
        script.ClashFlashes = clashes;
        script.GainPops = gains;
        script.coins = coins;
        script.coinsIcon = coinsIcon;
        script.score = score;
        script.StageText = stageText;
        script.Boss = boss;
        script.LevelIndicator = indicator;
        script.BossFight = banner;
        script.RunOnly = [stage, indicator, livesRow, score, leave];
        script.FailNumDefaultColor = Color.White;
        script.FailNumPaintColor = LostKnife;
        return script;
    }

    /// <summary>The gauge of what is left of the boss, in the middle of the frame's ring (below the slot's centre).</summary>
    private static void BossGauge(Scene scene, SceneObject slot, SceneArt art)
    {
        var gauge = UiFactory.At(scene, "StrengthGauge", slot, new Vector2(0.5f), new Vector2(0f, -12f), new Vector2(GaugeSize, GaugeSize));
        UiFactory.Image(gauge, art.GaugeGroove);
        var loss = UiFactory.Image(UiFactory.Stretch(scene, "Loss", gauge, Vector2.Zero, Vector2.One), art.GaugeBand, StrengthColors.Loss);
        var fill = UiFactory.Image(UiFactory.Stretch(scene, "Fill", gauge, Vector2.Zero, Vector2.One), art.GaugeBand, StrengthColors.Boss);
        slot.AddComponent(new BossStrengthGauge { Gauge = gauge, Fill = fill, Loss = loss });
        gauge.SetActive(false);
    }

    /// <summary>The first-run hint; its behaviour sits on the HUD so it keeps watching while the hint is hidden.</summary>
    private static void AddThrowHint(Scene scene, SceneObject hud, SceneArt art)
    {
        var hint = UiFactory.At(scene, "ThrowHint", hud, new Vector2(0.5f), Vector2.Zero, HintPillSize);
        UiFactory.Image(hint, art.HintPill);
        UiFactory.Label(scene, hint, TextKey.ThrowHint, 50f, Color.White, new Vector2(0f, 32f));
        var key = UiFactory.Label(scene, hint, TextKey.ThrowHintKey, 42f, HintKeyColour, new Vector2(0f, -36f));
        key.SceneObject.AddComponent(new BoundKeyText { Format = TextKey.ThrowHintKey, Action = Control.Throw });
        var arrow = UiFactory.At(scene, "Arrow", hint, new Vector2(0.5f), new Vector2(0f, HintArrowY), HintArrowSize);
        UiFactory.Image(arrow, art.HintArrow);
        hint.AddComponent<Animator>().Controller = Clips.ThrowHint(arrow.Name, HintArrowY);
        hud.AddComponent(new ThrowHint { Hint = hint });
    }

    /// <summary>The plate with the lives number and, over a row of sockets, one knife per life.</summary>
    private static (SceneObject Row, SceneObject Number, SceneObject Slots, SceneObject Icons) LivesRow(Scene scene, SceneObject hud, SceneArt art)
    {
        var row = UiFactory.At(scene, "LivesRow", hud, new Vector2(0f, 1f), new Vector2(262f, -262f), new Vector2(480f, 112f));
        UiFactory.Image(row, art.LivesPlate);
        var number = UiFactory.At(scene, "LivesNumber", row, new Vector2(0f, 0.5f), new Vector2(58f, 2f), new Vector2(80f, 90f));
        UiFactory.Text(number, "", 64f, new Color(255, 150, 150));
        number.AddComponent<Animator>().Controller = Clips.Pulse("LivesNumber", AnimatorParameters.LivesPop, 1.6f);
        var centre = new Vector2(96f + LifePitch * 2.5f, 0f);
        var size = new Vector2(LifePitch * 5f, 100f);
        var slots = UiFactory.At(scene, "LifeSlots", row, new Vector2(0f, 0.5f), centre, size);
        slots.AddComponent<HorizontalLayout>();
        var icons = UiFactory.At(scene, "Lives", row, new Vector2(0f, 0.5f), centre, size);
        icons.AddComponent<HorizontalLayout>();
        return (row, number, slots, icons);
    }

    /// <summary>One life: the knife, as wide as a socket so the row never overlaps, turned by the HUD.</summary>
    private static Template LifeIcon() => new("LifeIcon", s =>
    {
        var icon = s.CreateObject("LifeIcon");
        icon.AddComponent<RectTransform>().SizeDelta = new Vector2(LifePitch, 104f);
        UiFactory.Image(icon, null).PreserveAspect = true;
        return icon;
    });

    /// <summary>The socket under a life, with the red burst its loss sets off.</summary>
    private static Template LifeSlot(SceneArt art) => new("LifeSlot", s =>
    {
        var slot = s.CreateObject("LifeSlot");
        slot.AddComponent<RectTransform>().SizeDelta = new Vector2(LifePitch, LifePitch);
        UiFactory.Image(slot, art.LifeSlot, SlotKept);
        Flash(UiFactory.At(s, "LostFlash", slot, new Vector2(0.5f), Vector2.Zero, new Vector2(150f, 150f)), art.Glow, MissRed, 0.5f, 0.6f, 1.5f, 1f);
        return slot;
    });

    /// <summary>A hidden image that <see cref="HudFlash.Play"/> shows for a moment.</summary>
    private static HudFlash Flash(SceneObject on, Sprite sprite, Color color, float length, float startScale, float endScale, float startAlpha)
    {
        UiFactory.Image(on, sprite, color);
        var flash = on.AddComponent(new HudFlash { Length = length, StartScale = startScale, EndScale = endScale, StartAlpha = startAlpha });
        on.SetActive(false);
        return flash;
    }
}
