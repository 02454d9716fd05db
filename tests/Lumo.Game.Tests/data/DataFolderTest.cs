namespace Lumo.Game.Tests;

/// <summary>A test with an empty data folder and no running game.</summary>
public abstract class DataFolderTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lumo-data").FullName;

    protected DataFolderTest() => Reopen(new HostOptions());

    public void Dispose()
    {
        HostServices.Close();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Reopen(HostOptions options) => HostServices.Open(options with { DataFolder = _folder });
}
