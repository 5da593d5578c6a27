using Whirlblade.Engine.Core;
using Whirlblade.Progress;

namespace Whirlblade.Scenes;

/// <summary>The start, settings, controls, knife, purchases, records, game-over and pause windows, and the quit prompt over them all.</summary>
internal sealed class WindowBuilder(Scene scene, SceneObject canvas, SceneArt art, List<SceneObject> buttons)
{
    public Windows Build(InventoryManager inventory, SceneOptions options)
    {
        var parts = new WindowParts(scene, canvas, art, buttons);
        var start = StartWindowBuilder.Build(parts, options);
        var settings = SettingsWindowBuilder.Build(parts);
        var controls = ControlsWindowBuilder.Build(parts);
        var knives = parts.Window("InventoryWindow", WindowParts.Dim);
        KnifeWindowBuilder.Build(parts, inventory, knives);
        inventory.activeSwordIconInStart1 = start.SelectedKnife1;
        inventory.activeSwordIconInStart2 = start.SelectedKnife2;
        var purchases = PurchasesWindowBuilder.Build(parts);
        var records = RecordsWindowBuilder.Build(parts, inventory.bossTargets);
        var gameOver = GameOverWindowBuilder.Build(parts);
        var (pause, pauseSound) = PauseWindowBuilder.Build(parts, canvas);
        // Over every window: the run it plays back opens the game-over window under it.
        ReplayWindowBuilder.Build(parts, canvas);
        var quit = QuitPromptBuilder.Build(scene, canvas, art);
        // Only the start window is open when the game starts.
        foreach (var closed in new[] { settings.Window, knives, purchases, records, gameOver.Window }) closed.SetActive(false);
        return new Windows(start, settings, controls, knives, purchases, records, gameOver, pause, pauseSound, quit);
    }
}
