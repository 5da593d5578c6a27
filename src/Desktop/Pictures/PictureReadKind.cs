/*
 * Separates usable pixels from three failure outcomes that callers can distinguish.
 */
namespace Whirlblade.Desktop.Pictures;

public enum PictureReadKind
{
    Found,
    Missing,
    Stale,
    Damaged,
}
