using Lumo.Tests;

namespace Lumo.Game.Tests;

/// <summary>A test with an empty data folder and no running game.</summary>
public abstract class DataFolderTest : IDisposable
{
    private readonly ScratchFolder _folder = new();

    protected DataFolderTest() => Reopen(new HostOptions());

    public void Dispose()
    {
        HostServices.Close();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Reopen(HostOptions options) => HostServices.Open(options with { DataFolder = _folder.Path });
}
