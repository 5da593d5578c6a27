/*
 * Checks that the window's size, place and full-screen flag survive being stored, and that one
 * damaged value costs only the part it belongs to. One test writes a preferences file by hand and
 * reads the state from it; the other writes and reads through preferences held in memory.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Desktop;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class WindowStateTests
{
    /// <param name="ints">The file's whole numbers (' for "): a whole set of 600 x 900 at 100, 50 in full screen with one value damaged.</param>
    /// <param name="strings">What the file holds as texts.</param>
    [Theory]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "", true, true, true)]
    [InlineData("'WindowWidth':-600,'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "", false, true, true)]
    [InlineData("'WindowWidth':600,'WindowHeight':0,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "", false, true, true)]
    [InlineData("'WindowWidth':600.5,'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "", false, true, true)]
    [InlineData("'WindowWidth':9000000,'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "", false, true, true)]
    [InlineData("'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':1", "'WindowWidth':'600'", false, true, true)]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':-2147483648,'WindowY':50,'WindowFullScreen':1", "", true, false, true)]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':100,'WindowY':'fifty','WindowFullScreen':1", "", true, false, true)]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':100,'WindowFullScreen':1", "", true, false, true)]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':100,'WindowY':50,'WindowFullScreen':7", "", true, true, false)]
    [InlineData("'WindowWidth':600,'WindowHeight':900,'WindowX':100,'WindowY':50", "'WindowFullScreen':'1'", true, true, false)]
    public void A_damaged_value_falls_back_to_its_default_alone(string ints, string strings, bool sizeKept, bool placeKept, bool fullScreen)
    {
        using var folder = new TempFolder();
        var path = folder.File("preferences.json");
        File.WriteAllText(path, ("{'ints':{" + ints + "},'strings':{" + strings + "}}").Replace('\'', '"'));

        var state = WindowState.Read(Preferences.Open(path, new Log(_ => { })));

        // Width and height stand or fall together: a width of -600 loses the size although the
        // height of 900 is good. A '600' among the texts does not stand in for the missing whole
        // number.
        Assert.Equal(sizeKept ? new Point(600, 900) : null, state.Size);
        // X and Y are a pair too, so a missing Y drops a good X. The lowest int is refused as a
        // coordinate, though negative ones as such are not.
        Assert.Equal(placeKept ? new Point(100, 50) : null, state.Place);
        // In these rows only the whole number 1 means full screen; 7, or '1' stored as a text,
        // reads as false.
        Assert.Equal(fullScreen, state.FullScreen);
    }

    [Fact]
    public void What_is_written_reads_back_the_same()
    {
        var preferences = Preferences.InMemory();
        // The negative X is a valid place, as on a display to the left of the first, and must come
        // back unchanged.
        var state = new WindowState(new Point(700, 1100), new Point(-300, 20), true);

        state.Write(preferences);

        Assert.Equal(state, WindowState.Read(preferences));
    }
}
