namespace Quillmar.Game.Services;

/// <summary>What the local stand-ins for the outside services share.</summary>
public static class StandIn
{
    public const string FaultsSetting = "StandInFaults";

    public static bool Has(StandInFault fault) =>
        Enum.TryParse<StandInFault>(Settings.Find(FaultsSetting), out var on) && on.HasFlag(fault);

    /// <summary>Reads or writes files. A service's trouble with the disk is never the game's.</summary>
    public static void UseDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Logbook.Warning(cause.Message);
        }
    }
}
