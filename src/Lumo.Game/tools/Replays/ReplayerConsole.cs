namespace LUMO_INGAME;

/// <summary>Feeds a record's inputs back into the play.</summary>
public sealed class ReplayerConsole : Component
{
    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
