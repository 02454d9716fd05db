namespace Lumo.Platform.Tests;

public sealed class StorageTests : ServicesTest
{
    [Fact]
    public void PreferencesLastUntilWipedAndTheDeviceIdBeyond()
    {
        var id = Device.Id;
        Preferences.SetString("name", "Zoë\n\"泡\"");
        Preferences.SetInt("age", -12);
        Restart();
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
        string[] damaged = ["""{"age":"1""", "", "[1]"];
        foreach (var text in damaged)
        {
            File.WriteAllText(Folder[Preferences.FileName], text);
            Restart();
            Assert.False(Preferences.Has("age"));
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
        var obstacle = Directory.CreateDirectory(Folder[Preferences.FileName + ".new"]);
        Preferences.SetInt("jewels", 2);
        Preferences.Save();
        Assert.Equal("""{"jewels":"1"}""", DataFolder.ReadText(Preferences.FileName));

        obstacle.Delete();
        Restart();
        Assert.Equal(2, Preferences.GetInt("jewels"));
    }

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
