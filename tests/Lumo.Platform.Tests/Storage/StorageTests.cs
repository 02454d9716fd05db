/*
 * Checks that saved preferences survive restarts, damaged files and failed writes, and that file
 * names cannot lead outside their folder. Restart reopens the services on the same scratch folder,
 * which stands for closing and reopening the program. A save goes through a draft named with
 * ".new", so tests make writing fail by placing an obstacle at that path. StorageReport hands out
 * each problem once and then returns null.
 */
namespace Lumo.Platform.Tests;

public sealed class StorageTests : ServicesTest
{
    [Fact]
    public void PreferencesLastUntilWipedAndTheDeviceIdBeyond()
    {
        var id = Device.Id;
        Preferences.SetString("name", "Zoë\n\"泡\"");
        Preferences.SetInt("age", -12);
        // Save is not called before this, so the restart itself must not lose the changes.
        Restart();
        // "name" holds text that is no number, so GetInt falls back to the given 5.
        Assert.Equal(("Zoë\n\"泡\"", -12, 5), (Preferences.GetString("name"), Preferences.GetInt("age"), Preferences.GetInt("name", 5)));

        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.Has("age"));
        Assert.NotEmpty(id);
        Assert.Equal(id, Device.Id);
    }

    [Fact]
    public void EveryDamagedFileIsSetAside()
    {
        // One file is cut off, one is empty and one is valid JSON of the wrong shape.
        string[] damaged = ["""{"age":"1""", "", "[1]"];
        foreach (var text in damaged)
        {
            File.WriteAllText(Folder[Preferences.FileName], text);
            Restart();
            Assert.False(Preferences.Has("age"));
            Assert.Equal(text, File.ReadAllText(StorageReport.TakeSetAsideSave()!));
            Assert.Null(StorageReport.TakeSetAsideSave());
            // A good save between the rounds shows that storage works again after the damage.
            Preferences.SetInt("age", 30);
            Preferences.Save();
        }

        Assert.Equal(damaged, Directory.GetFiles(Folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgain()
    {
        Preferences.SetInt("jewels", 1);
        Preferences.Save();
        // A folder in the draft's place makes the write fail before the old file is touched.
        var obstacle = Directory.CreateDirectory(Folder[Preferences.FileName + ".new"]);
        Preferences.SetInt("jewels", 2);
        Preferences.Save();
        Assert.Equal("""{"jewels":"1"}""", DataFolder.ReadText(Preferences.FileName));

        // The 2 was kept in memory as unsaved, so the restart can write it once the way is free.
        obstacle.Delete();
        Restart();
        Assert.Equal(2, Preferences.GetInt("jewels"));
    }

    [Theory]
    [InlineData("full disk", "No space left on device : 'preferences.json.new'")]
    [InlineData("folder in the way", "Access to the path 'preferences.json.new' is denied.")]
    public void AFailedSaveIsReportedOnceUntilASaveWorksAndLeavesNoUnfinishedFile(string obstacle, string reason)
    {
        var draft = Folder[Preferences.FileName + ".new"];
        Preferences.SetInt("jewels", 1);
        Preferences.Save();

        SaveAgainst(2);
        Assert.Equal(reason, StorageReport.TakeWriteFailure());
        // A repeated failure stays silent; only the successful save of 4 further down lets the
        // next one be reported.
        SaveAgainst(3);
        Assert.Null(StorageReport.TakeWriteFailure());
        Assert.Equal("""{"jewels":"1"}""", DataFolder.ReadText(Preferences.FileName));
        // The failed save removes its own draft, here the link, but must leave a folder it did not
        // create.
        Assert.Equal(obstacle == "folder in the way", Path.Exists(draft));

        Clear();
        Preferences.SetInt("jewels", 4);
        Preferences.Save();
        SaveAgainst(5);
        Assert.Equal(reason, StorageReport.TakeWriteFailure());
        Assert.Equal("""{"jewels":"4"}""", DataFolder.ReadText(Preferences.FileName));

        void SaveAgainst(int jewels)
        {
            // A draft that leads to the full device fails as a full disk does, also for root.
            Clear();
            _ = obstacle == "full disk" ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);
            Preferences.SetInt("jewels", jewels);
            Preferences.Save();
        }

        void Clear()
        {
            // Only the folder needs clearing, since a link is already removed by the failed save.
            if (Directory.Exists(draft))
            {
                Directory.Delete(draft);
            }
        }
    }

    /// <summary>
    /// The second path first goes down and then climbs out, so checking only its start would not
    /// do. A zero character is refused even without any climbing.
    /// </summary>
    [Theory]
    [InlineData("../appsettings.json")]
    [InlineData("inner/../../appsettings.json")]
    [InlineData("/etc/passwd")]
    [InlineData("name\0")]
    public void APathCannotLeaveItsFolder(string path)
    {
        Assert.Throws<IOException>(() => DataFolder.PathOf(path));
        Assert.Null(PackageFiles.ReadBytes(path));
    }
}
