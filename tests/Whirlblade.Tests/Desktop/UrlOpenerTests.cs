/*
 * Checks that a link reaches the opener program as a single list argument, with no shell to
 * interpret spaces, quotes or semicolons.
 */
using Whirlblade.Desktop;

namespace Whirlblade.Tests.Desktop;

public class UrlOpenerTests
{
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
        // AbsoluteUri is the escaped form, so "a b" is passed as "a%20b".
        Assert.Equal([uri.AbsoluteUri], info.ArgumentList);
    }
}
