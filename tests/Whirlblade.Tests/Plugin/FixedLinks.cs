using BrixPlugins;

namespace Whirlblade.Tests.Plugin;

/// <summary>A configuration whose three links are whatever a test says.</summary>
internal sealed class FixedLinks(string link) : AdUnitData
{
    public override string GetUrlSite() => link;

    public override string GetUrlRate() => link;

    public override string GetUrlMoreGames() => link;
}
