/*
 * Horizontal placements for a line of Text, which starts out centred.
 */
namespace Whirlblade.Engine.UI;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
