using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The start, settings, knife, purchases and game-over windows.</summary>
internal sealed class WindowBuilder(Scene scene, SceneObject canvas, SceneArt art, List<SceneObject> buttons)
{
    private static readonly Color Dim = new(6, 8, 20, 150);
    private static readonly Color Title = new(255, 236, 170);
    private readonly AnimatorController _press = Clips.Button();
    private readonly AnimatorController _window = Clips.Window();

    public Windows Build()
    {
        var (start, best, sound) = StartWindow();
        var (settings, signIn) = Simple("SettingsWindow", "设置", ButtonName.BackToMenuFromSet);
        var (inventory, _) = Simple("InventoryWindow", "刀具", ButtonName.BackToMenuFromInv);
        var (purchases, _) = Simple("PurchasesWindow", "商店", ButtonName.BackToMenuFromPur);
        var (gameOver, stage, score, cont) = GameOverWindow();
        // Only the start window is open when the game starts.
        foreach (var closed in new[] { settings, inventory, purchases, gameOver }) closed.SetActive(false);
        return new Windows(start, settings, inventory, purchases, gameOver, stage, score, best, cont, signIn, sound);
    }

    private (SceneObject Window, SceneObject Best, SceneObject Sound) StartWindow()
    {
        var window = Window("StartWindow", new Color(6, 8, 20, 70));
        var title = UiFactory.At(scene, "Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(1000f, 200f));
        UiFactory.Text(title, "飞刀旋风", 150f, Title);
        var best = UiFactory.At(scene, "BestScore", window, new Vector2(0.5f, 1f), new Vector2(0f, -480f), new Vector2(800f, 90f));
        UiFactory.Text(best, "分数 0", 62f, Color.White);
        var play = UiFactory.JobButton(scene, "Play", window, new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(560f, 200f), art.GreenButton, ButtonName.Play, _press, buttons);
        UiFactory.Label(scene, play, "开始", 88f, Color.White, new Vector2(0f, 14f));
        UiFactory.JobButton(scene, "Settings", window, new Vector2(0.5f, 0f), new Vector2(-260f, 300f), new Vector2(170f, 170f), art.SettingsIcon, ButtonName.Settings, _press, buttons);
        UiFactory.JobButton(scene, "Knives", window, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(170f, 170f), art.KnifeIcon, ButtonName.Inventory, _press, buttons);
        var sound = UiFactory.JobButton(scene, "Sound", window, new Vector2(0.5f, 0f), new Vector2(260f, 300f), new Vector2(170f, 170f), art.SoundOn, ButtonName.Sound, _press, buttons);
        return (window, best, sound);
    }

    private (SceneObject Window, SceneObject Stage, SceneObject Score, SceneObject Continue) GameOverWindow()
    {
        var window = Window("GameOverWindow", Dim);
        window.AddComponent<GameOver>();
        var panel = Panel(window, "游戏结束");
        var stage = UiFactory.At(scene, "Stage", panel, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(700f, 80f));
        UiFactory.Text(stage, "关卡 1", 60f, new Color(200, 210, 255));
        var score = UiFactory.At(scene, "Score", panel, new Vector2(0.5f, 1f), new Vector2(0f, -450f), new Vector2(700f, 160f));
        UiFactory.Text(score, "0", 150f, Color.White);
        var cont = UiFactory.JobButton(scene, "Continue", panel, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(560f, 200f), art.OrangeButton, ButtonName.Continue, _press, buttons);
        UiFactory.Label(scene, cont, "继续", 80f, Color.White, new Vector2(0f, 14f));
        var home = UiFactory.JobButton(scene, "Home", panel, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(420f, 150f), art.BlueButton, ButtonName.Home, _press, buttons);
        UiFactory.Label(scene, home, "主页", 64f, Color.White, new Vector2(0f, 10f));
        return (window, stage, score, cont);
    }

    private (SceneObject Window, SceneObject Note) Simple(string name, string heading, ButtonName back)
    {
        var window = Window(name, Dim);
        var panel = Panel(window, heading);
        var note = UiFactory.At(scene, "Note", panel, new Vector2(0.5f), Vector2.Zero, new Vector2(760f, 90f));
        UiFactory.Text(note, "", 52f, new Color(200, 210, 255));
        UiFactory.JobButton(scene, "Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(170f, 170f), art.CloseIcon, back, _press, buttons);
        return (window, note);
    }

    private SceneObject Window(string name, Color dim)
    {
        var window = UiFactory.Stretch(scene, name, canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(window, null, dim, raycast: true);
        window.AddComponent<Animator>().Controller = _window;
        window.AddComponent<WindowAnimatorSupScript>();
        return window;
    }

    private SceneObject Panel(SceneObject window, string heading)
    {
        var panel = UiFactory.At(scene, "Panel", window, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 1100f));
        UiFactory.Image(panel, art.Panel, raycast: true);
        var title = UiFactory.At(scene, "Heading", panel, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 110f));
        UiFactory.Text(title, heading, 84f, Title);
        return panel;
    }
}
