using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The in-run HUD: coins, score, stage label and circles, boss icon, lives, combo label and the boss banner.</summary>
internal static class HudBuilder
{
    private static readonly Color Gold = new(255, 222, 89);

    public static InGameUIScript Build(Scene scene, SceneObject canvas, SceneArt art)
    {
        var hud = UiFactory.Stretch(scene, "Hud", canvas, Vector2.Zero, Vector2.One);
        var top = new Vector2(0.5f, 1f);
        var bar = UiFactory.Stretch(scene, "TopBar", hud, new Vector2(0f, 1f), Vector2.One);
        bar.GetComponent<RectTransform>()!.OffsetMin = new Vector2(0f, -170f);
        UiFactory.Image(bar, null, new Color(0, 0, 0, 90));

        var coinsIcon = UiFactory.At(scene, "CoinsIcon", hud, new Vector2(0f, 1f), new Vector2(72f, -78f), new Vector2(76f, 76f));
        UiFactory.Image(coinsIcon, art.Coin);
        coinsIcon.AddComponent<Animator>().Controller = Clips.Pulse("CoinIcon", "CoinAnimation", 1.3f);
        var coins = UiFactory.At(scene, "Coins", hud, new Vector2(0f, 1f), new Vector2(250f, -78f), new Vector2(240f, 80f));
        UiFactory.Text(coins, "0", 58f, Gold, TextAlignment.Left);
        var score = UiFactory.At(scene, "Score", hud, Vector2.One, new Vector2(-150f, -80f), new Vector2(260f, 110f));
        UiFactory.Text(score, "", 92f, Color.White, TextAlignment.Right);

        var stage = UiFactory.At(scene, "Stage", hud, top, new Vector2(0f, -62f), new Vector2(420f, 70f));
        var stageText = UiFactory.Text(stage, "", 46f, new Color(230, 235, 255));

        var indicator = UiFactory.At(scene, "LevelIndicator", hud, top, new Vector2(0f, -145f), new Vector2(520f, 100f));
        var circles = new SceneObject[4];
        var pulse = Clips.Pulse("StageCircle", "NextStageOn", 1.5f);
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
        indicator.AddComponent<HorizontalLayout>().Spacing = 30f;
        indicator.SetActive(false);

        var lives = UiFactory.At(scene, "Lives", hud, new Vector2(0f, 1f), new Vector2(230f, -245f), new Vector2(320f, 100f));
        lives.AddComponent<HorizontalLayout>().Spacing = -8f;
        var livesNumber = UiFactory.At(scene, "LivesNumber", hud, new Vector2(0f, 1f), new Vector2(52f, -245f), new Vector2(70f, 70f));
        UiFactory.Text(livesNumber, "", 46f, new Color(255, 120, 120));
        var lifeIcon = new Template("LifeIcon", s =>
        {
            var icon = s.CreateObject("LifeIcon");
            icon.AddComponent<RectTransform>().SizeDelta = new Vector2(30f, 100f);
            UiFactory.Image(icon, null).PreserveAspect = true;
            return icon;
        });

        var combo = UiFactory.At(scene, "Combo", hud, new Vector2(0.5f), new Vector2(0f, -180f), new Vector2(400f, 150f));
        UiFactory.Text(combo, "", 120f, Gold);
        combo.AddComponent<Animator>().Controller = Clips.ComboLabel();

        var banner = UiFactory.At(scene, "BossFight", hud, new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(1000f, 240f));
        UiFactory.Image(banner, art.Banner);
        UiFactory.Label(scene, banner, "首领战", 96f, new Color(255, 240, 200), new Vector2(0f, 8f));
        banner.AddComponent<Animator>().Controller = Clips.BossBanner();
        banner.AddComponent<ShowBossFightScript>();
        banner.SetActive(false);

        var script = hud.AddComponent<InGameUIScript>();
        script.LvlCircles = circles;
        script.FailNumIcon = livesNumber;
        script.FailNumTextGameObject = livesNumber;
        script.scoreMultiplierGameObject = combo;
        script.FailNumV2Container = lives;
        script.IconElemPrefab = lifeIcon;
        script.coins = coins;
        script.coinsIcon = coinsIcon;
        script.score = score;
        script.StageText = stageText;
        script.Boss = boss;
        script.LevelIndicator = indicator;
        script.BossFight = banner;
        script.RunOnly = [stage, indicator, lives, livesNumber, score];
        script.FailNumDefaultColor = Color.White;
        script.FailNumPaintColor = new Color(40, 40, 55, 150);
        return script;
    }
}
