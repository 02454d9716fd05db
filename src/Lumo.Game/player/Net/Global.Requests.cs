// The calls to the game server.
public sealed partial class Global
{
    public static void RequestReBalancing(uint stageIdx, uint levelIdx, uint version)
    {
    }
}
