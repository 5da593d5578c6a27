/*
 * Holds the tag strings; a new scene object starts as Untagged.
 */
namespace Whirlblade.Engine.Core;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
