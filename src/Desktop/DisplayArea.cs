using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop;

/// <summary>
/// One display as SDL reports it, in the units windows are placed in: its whole area, the part the desktop's panels
/// leave free, and its scale (1 where SDL reports none).
/// </summary>
public readonly record struct DisplayArea(Rectangle Bounds, Rectangle Usable, float Scale);
