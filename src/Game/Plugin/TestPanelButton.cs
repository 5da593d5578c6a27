namespace BrixPlugins;

/// <summary>One button of the test panel: its label, its grid column and row, and what a press does.</summary>
public sealed record TestPanelButton(string Label, int X, int Y, Action<C_OnGUI> Press);
