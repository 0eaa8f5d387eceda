/*
 * Checks DataFolderLock.TryAcquire against real paths under the temp folder, with a fresh Guid in
 * each name so that runs do not collide.
 */
using Quillsum.Engine;

namespace Quillsum.Engine.Tests.Platform;

public class DataFolderLockTests
{
    [Fact]
    public void The_folder_is_held_until_the_lock_is_let_go()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quillsum-lock-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);

        Assert.True(DataFolderLock.TryAcquire(dir, out var first));
        Assert.NotNull(first);
        // The second request comes from the same process, so a lock already held here is refused
        // too, and the out value is null.
        Assert.False(DataFolderLock.TryAcquire(dir, out var second));
        Assert.Null(second);

        first.Dispose();
        Assert.True(DataFolderLock.TryAcquire(dir, out var third));
        third!.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_folder_that_takes_no_lock_file_does_not_stop_the_game()
    {
        // Neither this folder nor its parent is created, so a lock file has nowhere to go; the
        // answer is still true, but with no lock to dispose.
        var missing = Path.Combine(Path.GetTempPath(), "quillsum-lock-" + Guid.NewGuid().ToString("N"), "gone");

        Assert.True(DataFolderLock.TryAcquire(missing, out var held));
        Assert.Null(held);
    }
}
