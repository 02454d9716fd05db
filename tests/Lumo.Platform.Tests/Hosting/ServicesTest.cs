namespace Lumo.Platform.Tests;

/// <summary>A test with the host's services open on an empty data folder.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesTest() => Restart();

    protected ScratchFolder Folder { get; } = new();

    public void Dispose()
    {
        Runtime.Stop();
        HostServices.Close();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(HostOptions? options = null)
    {
        HostServices.Open((options ?? new HostOptions()) with { DataFolder = Folder.Path });
        Runtime.Start();
    }
}
