using BrixPlugins;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>"退出游戏？" with Yes and No: Yes ends the game the ordinary way, so the quit notice saves progress.</summary>
public sealed class QuitPrompt : Behaviour
{
    public SceneObject dialog = null!;
    public Button yes = null!;
    public Button no = null!;

    public bool IsOpen => dialog.ActiveSelf;

    protected override void Awake()
    {
        yes.AddListener(Yes);
        no.AddListener(No);
    }

    /// <summary>
    /// Opens the prompt. Yes quits through the plug-in's facade, so the facade is made sure of first; the host may
    /// show its quit ad beside the prompt, as phone hosts do when a player leaves.
    /// </summary>
    public void Show()
    {
        BrixManager.Create();
        dialog.SetActive(true);
        Services.AdEmpty.Instance?.ADShowQuit();
    }

    public void Yes()
    {
        dialog.SetActive(false);
        BrixManager.AppExit();
    }

    public void No() => dialog.SetActive(false);
}
