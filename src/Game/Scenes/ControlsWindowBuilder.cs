/*
 * Lays out the page on which the player sees and changes the controls, as one hidden window. Build
 * makes the window and its ControlsPage first, then the column heads, a row per entry of
 * ControlTable.Rows, the status line and the two buttons at the foot. Rows hand their key labels
 * and clicks to the page, so the page has to exist before them. Heads and rows share the column
 * constants, which keeps them aligned. Table cells get their words from a function of the
 * language, not from a fixed string.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// The controls page: a row for each line of the control table (what it does, its keys, its pad buttons), the
/// player's keys as buttons, a line of words, "恢复默认" and the close button.
/// </summary>
internal static class ControlsWindowBuilder
{
    /// <summary>
    /// Heads and rows are placed down from the top edge, the status line and buttons up from the
    /// bottom, so a change of height moves the two groups apart or together.
    /// </summary>
    private static readonly Vector2 PanelSize = new(960f, 1800f);
    private const float HeadsY = -355f;
    private const float FirstRowY = -440f;
    /// <summary>
    /// Row i sits at -440 - 100 * i. The status line is 1350 below the top (1800 - 450), so the
    /// ninth row, at -1240, still clears it, but a tenth, at -1340, would land on it.
    /// </summary>
    private const float RowStep = 100f;
    /// <summary>
    /// Less than the row step by 12, which is the gap between rows.
    /// </summary>
    private const float RowHeight = 88f;
    private const float StatusY = 450f;
    private const float ResetY = 310f;
    private const float BackY = 120f;

    // Columns, from the panel's centre: what it does (left-aligned), the keys that always do it, the player's key, the pad.
    private const float ActionX = -240f;
    private const float ActionWidth = 360f;
    private const float FixedX = -25f;
    private const float FixedWidth = 50f;
    private const float KeyX = 95f;
    private const float KeyWidth = 170f;
    /// <summary>
    /// A row whose keys cannot be changed uses this one wide cell in place of the fixed cell and
    /// the key button; the head of the column uses it too.
    /// </summary>
    private const float KeysX = 55f;
    private const float KeysWidth = 260f;
    private const float PadX = 305f;
    private const float PadWidth = 250f;
    private const float RowFont = 36f;

    private static readonly Color Waiting = new(255, 236, 170);

    // Darker than other windows' dim: the settings window's rows under it would read through the glass.
    private static readonly Color Dim = new(6, 8, 20, 235);

    /// <summary>
    /// Returns the page with its window switched off; opening it is left to the caller's side.
    /// </summary>
    public static ControlsPage Build(WindowParts parts)
    {
        var scene = parts.Scene;
        var window = parts.Window("ControlsWindow", Dim);
        var panel = parts.Panel(window, TextKey.Controls, PanelSize);
        var page = window.AddComponent(new ControlsPage { window = window });
        Heads(parts, panel);
        for (var i = 0; i < ControlTable.Rows.Count; i++) Row(parts, panel, page, ControlTable.Rows[i], FirstRowY - i * RowStep);
        // Starts empty and is kept on the page, which can then write to it.
        var status = parts.Line("Status", panel, new Vector2(0.5f, 0f), new Vector2(0f, StatusY), new Vector2(880f, 70f), "", 40f, Waiting);
        page.status = status.GetComponent<Text>()!;
        var reset = UiFactory.At(scene, "Reset", panel, new Vector2(0.5f, 0f), new Vector2(0f, ResetY), new Vector2(520f, 130f));
        UiFactory.Image(reset, parts.Art.BlueButton);
        UiFactory.Label(scene, reset, TextKey.ResetControls, 50f, Color.White, new Vector2(0f, 6f));
        reset.AddComponent<Button>().AddListener(page.ResetToDefaults);
        parts.Job("Close", panel, new Vector2(0.5f, 0f), new Vector2(0f, BackY), new Vector2(150f, 150f), parts.Art.CloseIcon, ButtonName.BackToSettingsFromControls);
        window.SetActive(false);
        return page;
    }

    private static void Heads(WindowParts parts, SceneObject panel)
    {
        Cell(parts, panel, "ActionHead", ActionX, HeadsY, ActionWidth, TextKey.ControlsColumnAction, TextAlignment.Left);
        Cell(parts, panel, "KeysHead", KeysX, HeadsY, KeysWidth, TextKey.ControlsColumnKeys, TextAlignment.Center);
        Cell(parts, panel, "PadHead", PadX, HeadsY, PadWidth, TextKey.ControlsColumnPad, TextAlignment.Center);
    }

    /// <summary>
    /// A row that cannot be rebound ends early with its keys as plain text; the others get a
    /// button, and a fixed cell beside it if they have fixed keys.
    /// </summary>
    private static void Row(WindowParts parts, SceneObject panel, ControlsPage page, ControlRow row, float y)
    {
        var scene = parts.Scene;
        // An entry with no control of its own takes the name FullScreen.
        var line = UiFactory.At(scene, row.Control?.ToString() ?? "FullScreen", panel, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(PanelSize.X, RowHeight));
        Text(parts, line, "Does", ActionX, ActionWidth, TextAlignment.Left, WindowParts.Caption, language => Texts.Get(row.Does, language));
        Text(parts, line, "Pad", PadX, PadWidth, TextAlignment.Center, WindowParts.Quiet, language => ControlLabels.PadButtons(row.PadButtons, language));
        if (!row.Rebindable)
        {
            Text(parts, line, "Keys", KeysX, KeysWidth, TextAlignment.Center, Color.White, language => ControlLabels.Keys(row.FixedKeys, language));
            return;
        }
        // A rebindable entry must name a control: Value throws on null.
        var action = row.Control!.Value;
        if (row.FixedKeys.Length > 0) Text(parts, line, "Fixed", FixedX, FixedWidth, TextAlignment.Center, Color.White, language => ControlLabels.Keys(row.FixedKeys, language));
        var key = UiFactory.At(scene, "Key", line, new Vector2(0.5f), new Vector2(KeyX, 0f), new Vector2(KeyWidth, RowHeight - 8f));
        UiFactory.Image(key, parts.Art.BlueButton);
        // The label starts blank and is stored under its action, so the page can find it by
        // control. Two rows for one action would leave just the later label there.
        page.keyLabels[action] = UiFactory.Label(scene, key, "", 40f, Color.White, new Vector2(0f, 4f));
        key.AddComponent<Button>().AddListener(() => page.Choose(action));
    }

    private static void Cell(WindowParts parts, SceneObject panel, string name, float x, float y, float width, TextKey value, TextAlignment alignment)
    {
        var cell = UiFactory.At(parts.Scene, name, panel, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(width, RowHeight));
        UiFactory.Text(cell, value, 34f, WindowParts.Quiet, alignment);
    }

    /// <summary>
    /// The cell hangs from the row's middle, so x is the same offset as in the heads. The render
    /// function must build its words from the language it is given.
    /// </summary>
    private static void Text(WindowParts parts, SceneObject line, string name, float x, float width, TextAlignment alignment, Color colour, Func<Language, string> render)
    {
        var cell = UiFactory.At(parts.Scene, name, line, new Vector2(0.5f), new Vector2(x, 0f), new Vector2(width, RowHeight));
        LocalisedText.On(UiFactory.Text(cell, "", RowFont, colour, alignment)).Show(render);
    }
}
