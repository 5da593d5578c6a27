using Whirlblade.Desktop;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

public class DataFolderLockTests
{
    [Fact]
    public void A_folder_is_held_by_one_taker_at_a_time_and_free_again_once_it_lets_go()
    {
        using var folder = new TempFolder();
        var data = folder.File("new folder");

        Assert.True(DataFolderLock.TryTake(data, out var first));
        Assert.NotNull(first);
        Assert.False(DataFolderLock.TryTake(data, out var second));
        Assert.Null(second);
        Assert.True(DataFolderLock.TryTake(folder.File("another folder"), out var elsewhere));

        first.Dispose();
        elsewhere!.Dispose();
        Assert.True(DataFolderLock.TryTake(data, out var again));
        again!.Dispose();
        // The file stays: removing it could let two later copies lock two different files of one name.
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
    }

    /// <summary>No lock can be made where the folder cannot be: the game goes on, and its storage says what is wrong.</summary>
    [Fact]
    public void A_folder_that_cannot_be_made_is_no_reason_to_refuse_the_game()
    {
        using var folder = new TempFolder();
        var blocked = folder.File("a file");
        File.WriteAllText(blocked, "");

        Assert.True(DataFolderLock.TryTake(Path.Combine(blocked, "data"), out var held));
        Assert.Null(held);
        Assert.Equal([blocked], Directory.GetFileSystemEntries(folder.Path));
    }
}
