namespace LUMO_INGAME;

/// <summary>The mode and the goal of the level being played.</summary>
public sealed class IngameModeManager : TSingleton<IngameModeManager>
{
    public eGameMode CurrentGameMode { get; set; }
}
