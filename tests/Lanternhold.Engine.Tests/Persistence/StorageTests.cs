/*
 * Checks that saved records, preferences and resources survive bad files, refused writes and
 * restarts. A save goes through a temporary file named after the record with .tmp, so tests make a
 * write fail by putting a folder or a link to a full device at that path. Save writes at once and
 * reports success; SaveSoon leaves the write for later, and disposing the application finishes
 * what is outstanding. Tests that dispose it note the folder first and call Restart afterwards.
 */
namespace Lanternhold.Engine.Tests;

public sealed class StorageTests : CoreTest
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"gems\":")]
    [InlineData("null")]
    [InlineData("{\"gems\":\"many\"}")]
    [InlineData("{\"gems\":-1}")]
    [InlineData(" { } ")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string text)
    {
        // The second round shows that a new bad file does not replace the one already set aside:
        // both copies must be there at the end.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllText(Storage.PathOf("/purse"), text);
            // Four texts fail to be read as a Purse or lack its gems; null gives no record; -1
            // reads well but fails the check passed here.
            Assert.Null(Storage.Load<Purse>("/purse", purse => purse.Gems >= 0));
        }

        Assert.Equal([text, text], Directory.GetFiles(Storage.Folder, "purse.unreadable*").Select(File.ReadAllText));
        Assert.Equal(2, App.Log.Problems.Count);
    }

    public enum Refusal
    {
        FolderInTheWay,

        /// <summary>Every write fails as it would on a full disk: the temporary file leads to a device that is always full.</summary>
        FullDisk,
    }

    [Theory]
    [InlineData(Refusal.FolderInTheWay, false)]
    [InlineData(Refusal.FullDisk, false)]
    [InlineData(Refusal.FolderInTheWay, true)]
    [InlineData(Refusal.FullDisk, true)]
    public void A_refused_write_keeps_the_old_record(Refusal refusal, bool whileTheGameGoesOn)
    {
        Storage.Save("/purse", new Purse(5));
        string temporary = Storage.PathOf("/purse.tmp");
        if (refusal == Refusal.FolderInTheWay)
        {
            Directory.CreateDirectory(temporary);
        }
        else if (OperatingSystem.IsLinux())
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
        else
        {
            // Only Linux has a device that is always full.
            return;
        }

        if (whileTheGameGoesOn)
        {
            Storage.SaveSoon("/purse", new Purse(9));
            // A later save has no result to return, so its failure shows only in the log, which
            // the steps give it time to reach.
            Step(3);
        }
        else
        {
            Assert.False(Storage.Save("/purse", new Purse(9)));
        }

        Assert.Equal(new Purse(5), Storage.Load<Purse>("/purse"));
        Assert.Contains("Could not save /purse", Assert.Single(App.Log.Errors));
        App.Log.Problems.Clear();
    }

    /// <summary>The disk is full for one file's write, then has room again: the refused record is not lost.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_save_that_a_full_disk_refused_is_written_once_the_disk_takes_writes_again(bool atTheEnd, bool atOnce)
    {
        // Only Linux has a device that is always full.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        Storage.Save("/purse", new Purse(5));
        string temporary = Storage.PathOf("/purse.tmp");
        File.CreateSymbolicLink(temporary, "/dev/full");
        if (atOnce)
        {
            Assert.False(Storage.Save("/purse", new Purse(9)));
        }
        else
        {
            Storage.SaveSoon("/purse", new Purse(9));
        }

        // Read while the disk is still full: the refused record must not be served as if it were
        // saved. Only then is the link removed, so that the next attempt can succeed.
        Assert.Equal(new Purse(5), Storage.Load<Purse>("/purse"));
        File.Delete(temporary);

        if (atTheEnd)
        {
            string folder = Storage.Folder;
            App.Dispose();
            // White space is stripped so that the comparison does not depend on how the file is
            // laid out.
            Assert.Equal("{\"gems\":9}", File.ReadAllText(Path.Join(folder, "purse")).ReplaceLineEndings("").Replace(" ", ""));
            // Just one error: the refusal is logged, and the later write that succeeds adds
            // nothing.
            Assert.Contains("Could not save /purse", Assert.Single(App.Log.Errors));
            App.Log.Problems.Clear();
            Restart();
        }
        else
        {
            // Saving another record is what gets the refused one tried again; nothing saves the
            // purse a second time.
            Storage.SaveSoon("/chest", new Purse(1));
            Assert.Equal(new Purse(9), Storage.Load<Purse>("/purse"));
            Assert.Contains("Could not save /purse", Assert.Single(App.Log.Errors));
            App.Log.Problems.Clear();
        }
    }

    [Fact]
    public void A_file_deleted_after_the_disk_refused_its_write_stays_deleted()
    {
        // Only Linux has a device that is always full.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        File.CreateSymbolicLink(Storage.PathOf("/session.tmp"), "/dev/full");
        Assert.False(Storage.WriteText("/session", "someone"));
        // With the link gone a retry would succeed, so the file stays away only if Delete also
        // drops the text waiting to be written.
        File.Delete(Storage.PathOf("/session.tmp"));
        Storage.Delete("/session");
        string folder = Storage.Folder;

        App.Dispose();

        Assert.False(File.Exists(Path.Join(folder, "session")));
        Assert.Contains("Could not save /session", Assert.Single(App.Log.Errors));
        App.Log.Problems.Clear();
        Restart();
    }

    [Fact]
    public void Saves_written_while_the_game_goes_on_are_read_back_at_once_and_are_on_the_disk_when_it_ends()
    {
        for (int gems = 1; gems <= 100; gems++)
        {
            Storage.SaveSoon("/purse", new Purse(gems));
            Storage.SaveSoon("/chest", new Purse(-gems));
        }

        // A read straight after a hundred queued saves must give the last of them, not an older
        // one from the disk.
        Assert.Equal(new Purse(100), Storage.Load<Purse>("/purse"));
        Storage.SaveSoon("/chest", new Purse(7));
        Prefs.SetInt("last", 8);
        Step();
        string folder = Storage.Folder;

        App.Dispose();

        Assert.Equal("{\"gems\":7}", File.ReadAllText(Path.Join(folder, "chest")).ReplaceLineEndings("").Replace(" ", ""));
        // A temporary file left here would mean that a write had not been carried through.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Restart();
        Assert.Equal(8, Prefs.GetInt("last"));
    }

    [Fact]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_the_file_written()
    {
        Directory.CreateDirectory(Storage.PathOf("/purse"));
        File.WriteAllText(Storage.PathOf("/purse/note"), "kept");

        Assert.True(Storage.Save("/purse", new Purse(3)));

        Assert.Equal(new Purse(3), Storage.Load<Purse>("/purse"));
        // The folder is moved with its contents, not emptied or deleted, and it costs a warning
        // rather than an error.
        Assert.Equal("kept", File.ReadAllText(Storage.PathOf("/purse.unreadable/note")));
        Assert.Equal(LogLevel.Warning, Assert.Single(App.Log.Problems).Level);
        App.Log.Problems.Clear();
    }

    [Fact]
    public void A_folder_in_the_place_of_the_log_file_leaves_the_game_running_without_one()
    {
        string logFile = Storage.PathOf("/game.log");
        Directory.CreateDirectory(logFile);

        using var application = new Application(new ApplicationOptions { DataFolder = Storage.Folder, LogFile = logFile, Seed = 1 });
        // The entry must be accepted without a file to go to. As plain information it is not among
        // the problems, which hold only the notice about the missing log file.
        application.Log.Write(new LogEntry(LogLevel.Info, "still heard"));

        Assert.Contains("keeps no log file", Assert.Single(application.Log.Problems).Message);
    }

    [Fact]
    public void Preferences_survive_a_restart()
    {
        Prefs.SetInt("a", 3);
        Prefs.SetInt("b", 4);
        Prefs.SetString("b", "four");
        Restart();
        // A key has one kind at a time: the text stored under b replaced its number, so asking for
        // a number gives the fallback.
        Assert.Equal((3, -1, "four"), (Prefs.GetInt("a"), Prefs.GetInt("b", -1), Prefs.GetString("b")));
    }

    [Theory]
    [InlineData("""{"ints":{"a":3,"b":"many","c":1.5,"d":99999999999},"floats":{"f":0.5,"g":"half"},"strings":{"s":"kept","t":null,"u":4}}""",
        0.5f, "b of ints, c of ints, d of ints, g of floats, t of strings, u of strings")]
    [InlineData("""{"ints":{"a":3},"floats":[0.5],"strings":{"s":"kept"}}""", -1f, "all of floats")]
    public void A_preference_of_the_wrong_kind_reads_as_its_fallback_and_the_others_are_kept(string text, float f, string logged)
    {
        File.WriteAllText(Storage.PathOf("/preferences.json"), text);
        // Preferences are read by the new application, so the file written above takes effect only
        // after a restart.
        Restart();

        // b is text, c has a fraction and d is past the int range of about 2.1 billion. In the
        // second case they are simply absent, which reads the same.
        Assert.Equal((3, -1, -1, -1), (Prefs.GetInt("a"), Prefs.GetInt("b", -1), Prefs.GetInt("c", -1), Prefs.GetInt("d", -1)));
        Assert.Equal((f, -1f), (Prefs.GetFloat("f", -1f), Prefs.GetFloat("g", -1f)));
        Assert.Equal(("kept", "none", "none"), (Prefs.GetString("s"), Prefs.GetString("t", "none"), Prefs.GetString("u", "none")));
        // One bad value does not make the file unreadable, so it stays in place. A group of the
        // wrong shape loses only that group, and one message names all that was dropped.
        Assert.Empty(Directory.GetFiles(Storage.Folder, "preferences.json.unreadable*"));
        Assert.Contains(logged, Assert.Single(App.Log.Problems).Message);
        App.Log.Problems.Clear();
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_assets()
    {
        // A resource that exists is read first, so the null below comes from the path and not from
        // a lookup that finds nothing at all.
        Assert.NotNull(Resources.Text("Art/palette", ".svg"));
        Assert.Null(Resources.Text("../Lanternhold", ".slnx"));
        Assert.Equal(["../Lanternhold"], Resources.Missing);
    }

    private sealed record Purse(int Gems);
}
