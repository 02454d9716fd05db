namespace LUMO_REPLAYER;

/// <summary>Has no effect: the searching is done by <see cref="ReplayerManager"/>.</summary>
public sealed class SearchManager : Component
{
    public void Init()
    {
    }

    public void Dispose()
    {
    }
}
