namespace Whirlblade.Localisation;

/// <summary>The languages the game's texts come in; Chinese is the default.</summary>
public enum Language
{
    Chinese,
    English,
}
