namespace Crownmarch.Tests.Platform.Storage;

public sealed class PreferencesTests : IDisposable
{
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
        written.Set("money", int.MaxValue);
        written.Set("x", 0.1f);
        written.Set("name", "Ярослав \"王\"");
        written.FlushAndWait();

        var read = new Preferences(folder);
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
        Save(1);
        Save(2);
        File.WriteAllText(MainFile, damage);

        var preferences = new Preferences(folder);
        Assert.True(preferences.TakeProblem() is { Fault: StorageFault.Damaged, Recovered: true });
        preferences.FlushAndWait();

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.Equal(1, new Preferences(folder).Int("money"));
    }

    [Fact]
    public void A_write_that_was_cut_short_leaves_the_old_file_whole()
    {
        Save(1);
        File.WriteAllText(MainFile + ".new", "{\"mon");
        Assert.Equal(1, new Preferences(folder).Int("money"));
        Save(2);
        Assert.Equal(2, new Preferences(folder).Int("money"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        var obstacle = Directory.CreateDirectory(MainFile + ".new");
        var preferences = new Preferences(folder);
        preferences.Set("money", 5);
        preferences.FlushAndWait();
        preferences.FlushAndWait();
        Assert.Equal(StorageFault.Unwritable, preferences.TakeProblem()?.Fault);
        Assert.Null(preferences.TakeProblem());

        obstacle.Delete();
        preferences.FlushAndWait();
        Assert.Equal(5, new Preferences(folder).Int("money"));
    }
}
