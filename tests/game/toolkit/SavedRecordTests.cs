/*
 * Checks how a PersistentDataHelper record travels between memory and its encoded file, using
 * Purse as the sample. A test usually prepares the file on disk, loads a Purse, changes or saves
 * it, then loads a fresh one to see what was really stored. Failures are read back through the
 * crash list and log of the test base, and the files set aside beside purse.dat count as part of
 * the saved state.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class SavedRecordTests : GameTest
{
    private string SavePath => Path.Join(DataFolder, "purse.dat");

    [Fact]
    public void A_record_is_written_only_when_saved_and_comes_back_whole()
    {
        var purse = Purse.Load("events", "purse");
        Assert.False(File.Exists(purse.FilePath));

        purse._owner = "Zoë";
        purse.amounts[DayOfWeek.Friday] = 7;
        purse.Save(debugMode: true);

        // The folder and name given to Load become events/purse.dat, and debug mode adds a
        // readable copy with ".txt" appended. Friday is stored as its number, 5.
        var path = Path.Join(DataFolder, "events", "purse.dat");
        const string json = """{"coins":200,"_owner":"Zoë","amounts":{"keys":[5],"values":[7]}}""";
        Assert.Equal(json, SavedDataFile.Decode(File.ReadAllBytes(path)));
        Assert.Equal(json, File.ReadAllText(path + ".txt"));
        Assert.Equal(7, Purse.Load("events", "purse").amounts[DayOfWeek.Friday]);
    }

    /// <summary>
    /// A round trip would still pass if Encode and Decode changed together, yet existing saves
    /// would become unreadable; the fixed bytes catch that.
    /// </summary>
    [Fact]
    public void The_bytes_on_disk_never_change_between_versions() =>
        Assert.Equal("D6960FAFE09558E9831684D4", Convert.ToHexString(SavedDataFile.Encode("""{"a":1}""")));

    [Theory]
    [InlineData(null, "FilePath")]
    [InlineData("""{"coins":""", "fileName")]
    [InlineData("""{"amounts":{"keys":[1,2,3],"values":[1,2]}}""", "fileName")]
    public void A_damaged_save_is_kept_beside_the_new_one(string? json, string reportedUnder)
    {
        var damaged = json is null ? "not a save"u8.ToArray() : SavedDataFile.Encode(json);
        // The name ".damaged" is already taken, so the bad bytes must land in ".damaged2" and
        // leave the earlier file alone.
        File.WriteAllText(SavePath + ".damaged", "an earlier one");
        File.WriteAllBytes(SavePath, damaged);

        var purse = Purse.Load("purse");
        purse.coins++;
        purse.Save();

        Assert.True(purse.ReplacesDamaged);
        Assert.False(Purse.Load("purse").ReplacesDamaged);
        Assert.Equal(201, Purse.Load("purse").coins);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged2"));
        Assert.True(Assert.Single(Crashes.Exceptions).Data.Contains(reportedUnder));
    }

    [Fact]
    public void A_record_killed_before_replacing_its_damaged_file_still_knows_it_replaces_one()
    {
        Assert.False(Purse.Load("purse").ReplacesDamaged);
        File.WriteAllText(SavePath + ".damaged", "set aside just before a kill");

        Assert.True(Purse.Load("purse").ReplacesDamaged);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_overwritten()
    {
        SavedDataFile.Write(SavePath, """{"coins":5}""");
        Purse purse;
        // The lock is released before Save, so the file stays at 5 only because the record
        // remembers that its load failed.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            purse = Purse.Load("purse");
        purse.Save();

        Assert.Equal(200, purse.coins);
        Assert.Equal(5, Purse.Load("purse").coins);
        Assert.Equal(SavePath, Assert.Single(Crashes.Exceptions).Data["FilePath"]);
    }

    [Fact]
    public void A_save_that_finds_its_file_busy_warns_and_leaves_the_old_content()
    {
        SavedDataFile.Write(SavePath, """{"coins":5}""");
        var purse = Purse.Load("purse");
        purse.coins = 6;
        // Saving goes through the ".tmp" file, so holding that open makes the save fail before
        // purse.dat is touched.
        using (File.Open(SavePath + ".tmp", FileMode.Create, FileAccess.ReadWrite, FileShare.None))
            purse.Save();

        Assert.Equal(5, Purse.Load("purse").coins);
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(SavePath));
        Assert.Empty(Crashes.Exceptions);

        purse.Save();
        Assert.Equal(6, Purse.Load("purse").coins);
    }

    /// <summary>
    /// Field names and their order appear unchanged in the expected JSON, so renaming one breaks
    /// that test.
    /// </summary>
    private sealed class Purse : PersistentDataHelper<Purse>
    {
        public int coins = 200;
        public string _owner = "";
        public UDictionary<DayOfWeek, int> amounts = [];
    }
}
