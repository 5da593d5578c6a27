namespace Whirlblade.Shared;

/// <summary>Names of objects that templates and the scene create and behaviours look up.</summary>
public static class SceneNames
{
    /// <summary>A knife's trail child.</summary>
    public const string Trail = "Trail";

    /// <summary>A boss's armour child.</summary>
    public const string Armor = "Armor";

    /// <summary>The ring that shows what is left of a target's strength, a child of the target.</summary>
    public const string StrengthRing = "StrengthRing";

    /// <summary>The hit-spark emitter, a child of the current target.</summary>
    public const string ParticleSystem = "Particle System";

    /// <summary>The UI canvas.</summary>
    public const string Canvas = "Canvas";

    /// <summary>The canvas child that flying coins belong to.</summary>
    public const string Main = "Main";

    /// <summary>The lock badge beside a locked knife's picture in the knife grid.</summary>
    public const string Lock = "Lock";

    /// <summary>The inner rim on the browsed knife's cell in the knife grid.</summary>
    public const string BrowsedRim = "BrowsedRim";

    /// <summary>The mark at the head of a strength ring's remaining arc.</summary>
    public const string StrengthHead = "Head";

    /// <summary>The knife grid's scrolling content.</summary>
    public const string Content = "Content";

    /// <summary>The HUD's house button, which leaves the run.</summary>
    public const string LeaveRun = "ExitRun";

    /// <summary>The close button of a host screen, a child of the screen's object.</summary>
    public const string HostScreenClose = "Close";

    /// <summary>The ad bridge's canvas, a child of the bridge's object (and its tag).</summary>
    public const string CustomCanvas = "CustomCanvas";

    /// <summary>The ad bridge's loop prompt, below the bridge's object.</summary>
    public const string LoopDialogPath = "CustomCanvas/Panel/LoopDialog";

    /// <summary>A yes/no prompt's question and answer buttons, children of the prompt's object.</summary>
    public const string PromptText = "Text_Dialog";
    public const string PromptYes = "Button_Yes";
    public const string PromptNo = "Button_No";

    /// <summary>The ad bridge's reward prompt, below the bridge's object.</summary>
    public const string RewardDialogPath = "CustomCanvas/Panel/RewardDialog";
}
