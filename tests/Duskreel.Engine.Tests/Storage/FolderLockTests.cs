/*
 * Checks that a note of unsaved changes outlives the lock that made it and is handed to one
 * successor only: each lock is released by its using scope before the next is taken on the same
 * folder.
 */
namespace Duskreel.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duskreel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_change_left_unsaved_is_read_by_the_next_copy_alone_and_leaves_the_lock_this_copys_own()
    {
        using (var first = FolderLock.Take(_folder))
        {
            first.NoteUnsaved();
            Assert.True(first.Renew());
            Assert.Equal(0, first.Renewals);
        }

        // The elements are evaluated in order, so the first take reads the note and uses it up,
        // and the second finds nothing.
        Assert.Equal([true, false], new[] { Taken(), Taken() });
    }

    private bool Taken()
    {
        using var taken = FolderLock.Take(_folder);
        return taken.WasLeftUnsaved;
    }
}
