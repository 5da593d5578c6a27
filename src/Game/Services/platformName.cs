namespace Whirlblade.Services;

/// <summary>The phone maker's app store the build serves.</summary>
public enum platformName
{
    VIVO = 0,
    MI = 1,
    OPPO = 2,
}
