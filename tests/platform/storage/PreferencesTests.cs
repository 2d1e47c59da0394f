/*
 * Exercises the preferences store on a real temporary folder, with damaged, half-written, blocked
 * and unreadable files. A test writes with one store and reads with a new one, so what it sees has
 * gone through the disk. Values are pushed out by FlushAndWait or repeated Flush, and troubles
 * come back through TakeProblem or as FlushAndWait's result. FolderLock gives the folder to one
 * holder at a time.
 */
using System.Diagnostics;

namespace Crownmarch.Tests.Platform.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no case finds another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string MainFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void Save(int money)
    {
        var preferences = new Preferences(folder);
        preferences.Set("money", money);
        preferences.FlushAndWait();
    }

    [Fact]
    public void Values_come_back_as_they_were_written()
    {
        var written = new Preferences(folder);
        // A float cannot hold int.MaxValue exactly, so a number passed through one would come back
        // changed.
        written.Set("money", int.MaxValue);
        written.Set("x", 0.1f);
        written.Set("name", "Ярослав \"王\"");
        written.FlushAndWait();

        var read = new Preferences(folder);
        // The name is text, so asking for it as a number gives the fallback, 7.
        Assert.Equal((int.MaxValue, 0.1f, "Ярослав \"王\"", 7), (read.Int("money"), read.Float("x"), read.Text("name"), read.Int("name", 7)));
        Assert.Null(read.TakeProblem());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"money\": {}}")]
    [InlineData("\0\u00ff garbage")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damage)
    {
        // Two saves are needed: the second leaves the first as the last good copy, so recovery
        // gives 1, not 2.
        Save(1);
        Save(2);
        File.WriteAllText(MainFile, damage);

        var preferences = new Preferences(folder);
        Assert.True(preferences.TakeProblem() is { Fault: StorageFault.Damaged, Recovered: true });
        preferences.FlushAndWait();

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.Equal(1, new Preferences(folder).Int("money"));
    }

    string[] Drafts => Directory.GetFiles(folder, "*.new");

    [Fact]
    public void A_write_that_was_cut_short_leaves_the_old_file_whole_and_its_draft_goes_when_the_next_program_takes_the_folder()
    {
        Save(1);
        File.WriteAllText(MainFile + ".new", "{\"mon");
        File.WriteAllText(Path.Combine(folder, "preferences.last-good.json.new"), "{");
        // A store that only reads ignores the drafts and leaves both in place; taking the folder
        // lock clears them.
        Assert.Equal(1, new Preferences(folder).Int("money"));
        Assert.Equal(2, Drafts.Length);
        using (FolderLock.Take(folder)) Assert.Empty(Drafts);
        Save(2);
        Assert.Equal(2, new Preferences(folder).Int("money"));
    }

    [Fact]
    public void A_write_that_keeps_failing_is_told_at_once_again_after_a_minute_and_at_the_end_and_leaves_no_draft()
    {
        var clock = new StoppedClock();
        var preferences = new Preferences(folder, clock);
        // A folder with a file in it stands where the main file belongs, so the store cannot put
        // its own file there.
        var obstacle = Directory.CreateDirectory(MainFile);
        File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
        preferences.Set("money", 5);

        Assert.Equal(StorageFault.Unwritable, Told(preferences)?.Fault);
        Assert.Empty(Drafts);
        clock.Milliseconds += 30_000;
        // Silence can only be waited out, hence the short patience. At 30 seconds nothing is told
        // again; at 61 the minute has passed.
        Assert.Null(Told(preferences, patience: 300));
        clock.Milliseconds += 31_000;
        Assert.Equal(StorageFault.Unwritable, Told(preferences)?.Fault);
        Assert.Equal(StorageFault.Unwritable, preferences.FlushAndWait()?.Fault);
        Assert.Empty(Drafts);

        obstacle.Delete(recursive: true);
        Assert.Null(preferences.FlushAndWait());
        Assert.Equal(5, new Preferences(folder).Int("money"));
    }

    /// <summary>Flushes until the store has something to tell.</summary>
    static StorageProblem? Told(Preferences preferences, int patience = 5000)
    {
        StorageProblem? told = null;
        // The patience runs in real time, even when the store measures by a stopped clock. A null
        // result means that it ran out.
        SpinWait.SpinUntil(() =>
        {
            preferences.Flush();
            return (told = preferences.TakeProblem()) is not null;
        }, patience);
        return told;
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task A_save_that_cannot_be_read_is_not_taken_for_no_save_and_nothing_is_written_over_it(string inItsPlace)
    {
        if (inItsPlace == "folder") Directory.CreateDirectory(MainFile);
        else Process.Start("mkfifo", MainFile).WaitForExit();

        // Opening a pipe to read waits for a writer, so the store is opened aside, and the pipe is written to if it waits.
        var opening = Task.Run(() => new Preferences(folder));
        if (await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) != opening)
        {
            // Opening the pipe for writing and closing it releases the waiting reader, so its task
            // does not linger after the failure.
            using (File.OpenWrite(MainFile)) { }
            Assert.Fail("The store waited on the pipe.");
        }

        var preferences = await opening;
        Assert.True(preferences.TakeProblem() is { Fault: StorageFault.Unreadable, Recovered: false });
        preferences.Set("money", 5);
        Assert.Equal(StorageFault.Unwritable, preferences.FlushAndWait()?.Fault);
        Assert.Equal(inItsPlace == "folder", Directory.Exists(MainFile));
        Assert.True(File.Exists(MainFile) || Directory.Exists(MainFile));
    }

    [Fact]
    public void A_second_copy_cannot_take_the_folder_until_the_first_lets_it_go()
    {
        using (var first = FolderLock.Take(folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(folder));
        }

        using var again = FolderLock.Take(folder);
        Assert.NotNull(again);
    }

    /// <summary>
    /// With 1000 counts to the second one count is a millisecond, and time moves only when a test
    /// adds to it.
    /// </summary>
    sealed class StoppedClock : TimeProvider
    {
        public long Milliseconds;

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
