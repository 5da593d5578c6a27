namespace Whirlblade.Screens;

/// <summary>The window animators' triggers, which are also the names of the states they enter.</summary>
public static class WindowTriggers
{
    public const string Show = "Show";
    public const string Close = "Close";
}
