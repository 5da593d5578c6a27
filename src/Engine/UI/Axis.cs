/*
 * Tells RectTransform which side of a rectangle to resize.
 */
namespace Whirlblade.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
