using Whirlblade.Localisation;

namespace Whirlblade.Desktop.StandIns;

/// <summary>An achievement as the local game service lists it: the game's identifier and what earns it.</summary>
/// <param name="Title">The wording of its name, with the rung's number put in.</param>
/// <param name="AtLeast">The count that earns it.</param>
public sealed record LocalAchievement(string Id, TextKey Title, int AtLeast)
{
    /// <summary>The name as the phone's game service lists it, in Chinese.</summary>
    public string Name => NameIn(Language.Chinese);

    public string NameIn(Language language) => Texts.Format(Title, language, AtLeast);
}
