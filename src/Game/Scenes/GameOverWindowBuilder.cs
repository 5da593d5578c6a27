/*
 * Builds the window shown when a run ends and hands back the objects that other controllers need
 * to reach. Build puts the GameOver and RunSummary components on the window itself, gives
 * RunSummary its three text lines and star burst, and then adds the buttons. Nothing is filled in
 * with a run's real figures here: the score starts as "0".
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>
/// The game-over window: the stage and the score counting down, under it the run's account (its score, the best or a
/// new best, the coins it paid in), Continue through a video, and Home.
/// </summary>
internal static class GameOverWindowBuilder
{
    private const float AccountTop = -575f;
    private const float CoinsTop = -640f;
    /// <summary>
    /// Half a line's width: the score and best lines, 400 wide, stand at -200 and 200 and meet at
    /// the middle of the 900 panel without overlapping.
    /// </summary>
    private const float AccountColumn = 200f;
    private static readonly Vector2 AccountLine = new(400f, 60f);

    public static GameOverWindow Build(WindowParts parts)
    {
        var art = parts.Art;
        var window = parts.Window("GameOverWindow", WindowParts.Dim);
        window.AddComponent<GameOver>();
        var panel = parts.Panel(window, TextKey.GameOver, new Vector2(900f, 1100f));
        var stage = parts.Line("Stage", panel, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(700f, 80f), TextKey.Stage, 60f, new Color(200, 210, 255), 1);
        var score = parts.Line("Score", panel, new Vector2(0.5f, 1f), new Vector2(0f, -450f), new Vector2(700f, 160f), "0", 150f, Color.White);
        window.AddComponent(new RunSummary
        {
            scoreLine = Account(parts, panel, "RunScore", -AccountColumn, AccountTop, TextKey.RunScore, 44f, WindowParts.Caption),
            bestLine = Account(parts, panel, "RunBest", AccountColumn, AccountTop, TextKey.RunBest, 44f, RunSummary.BestColour),
            coinsLine = Account(parts, panel, "RunCoins", 0f, CoinsTop, TextKey.RunCoins, 50f, WindowParts.Title),
            burst = parts.Burst(panel, new Vector2(0f, 100f)).GetComponent<StarBurst>()!,
        });
        var cont = parts.Pill("Continue", panel, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(560f, 200f), art.OrangeButton, ButtonName.Continue, TextKey.Continue);
        // Marks Continue, not Home or Watch, as the button to take the focus first.
        cont.GetComponent<Button>()!.FocusFirst = true;
        var home = parts.Pill("Home", panel, new Vector2(0.5f, 0f), new Vector2(-120f, 120f), new Vector2(420f, 150f), art.BlueButton, ButtonName.Home, TextKey.Home);
        parts.Pill("Watch", panel, new Vector2(0.5f, 0f), new Vector2(240f, 120f), new Vector2(260f, 150f), art.PurpleButton, ButtonName.Watch, TextKey.Watch);
        // Stage, score and Continue go to the HUD manager, and Home to the menu keys; Watch is not
        // handed back.
        return new GameOverWindow(window, stage, score, cont, home);
    }

    /// <summary>
    /// Gives the Text component, not its object, because RunSummary writes straight to the three
    /// lines.
    /// </summary>
    private static Text Account(WindowParts parts, SceneObject panel, string name, float x, float top, TextKey text, float size, Color colour) =>
        parts.Line(name, panel, new Vector2(0.5f, 1f), new Vector2(x, top), AccountLine, text, size, colour, 0).GetComponent<Text>()!;
}
