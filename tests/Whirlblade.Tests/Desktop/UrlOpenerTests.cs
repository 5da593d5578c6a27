/*
 * Checks the two halves of opening a link without starting a program: WebLink turns text into an
 * absolute http or https address or null, and Opener builds the start information that hands such
 * an address to a program.
 */
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class UrlOpenerTests
{
    /// <summary>
    /// Accepted text is compared in its normal form: scheme and host in lower case, outer spaces
    /// gone, an inner space as %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("HTTP://Example.org/a", "http://example.org/a")]
    [InlineData("  https://example.org/  ", "https://example.org/")]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("example.org/page", null)]
    [InlineData("ftp://example.org/file", null)]
    [InlineData("mailto:someone@example.org", null)]
    [InlineData("https//example.org", null)]
    [InlineData("", null)]
    public void Only_a_whole_web_address_is_a_link_to_open(string url, string? opened) => Assert.Equal(opened, UrlOpener.WebLink(url)?.AbsoluteUri);

    [Theory]
    [InlineData("https://example.org/a b?q=\"x\";rm -rf ~ & echo $HOME")]
    [InlineData("http://example.org/--help")]
    public void The_opener_gets_the_whole_link_as_its_one_argument_without_a_shell(string link)
    {
        var uri = new Uri(link);

        var info = UrlOpener.Opener("xdg-open", uri);

        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        // The link must go in ArgumentList alone, since Process.Start throws when Arguments is
        // filled as well.
        Assert.Equal([uri.AbsoluteUri], info.ArgumentList);
    }
}
