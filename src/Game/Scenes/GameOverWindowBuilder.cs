using Microsoft.Xna.Framework;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The game-over window: the stage and the score counting down, Continue through a video, and Home.</summary>
internal static class GameOverWindowBuilder
{
    public static GameOverWindow Build(WindowParts parts)
    {
        var art = parts.Art;
        var window = parts.Window("GameOverWindow", WindowParts.Dim);
        window.AddComponent<GameOver>();
        var panel = parts.Panel(window, TextKey.GameOver, new Vector2(900f, 1100f));
        var stage = parts.Line("Stage", panel, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(700f, 80f), TextKey.Stage, 60f, new Color(200, 210, 255), 1);
        var score = parts.Line("Score", panel, new Vector2(0.5f, 1f), new Vector2(0f, -450f), new Vector2(700f, 160f), "0", 150f, Color.White);
        var cont = parts.Pill("Continue", panel, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(560f, 200f), art.OrangeButton, ButtonName.Continue, TextKey.Continue);
        cont.GetComponent<Engine.UI.Button>()!.FocusFirst = true;
        var home = parts.Pill("Home", panel, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(420f, 150f), art.BlueButton, ButtonName.Home, TextKey.Home);
        return new GameOverWindow(window, stage, score, cont, home);
    }
}
