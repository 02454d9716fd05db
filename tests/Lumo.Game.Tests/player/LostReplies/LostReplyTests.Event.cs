namespace Lumo.Game.Tests;

public sealed partial class LostReplyTests
{
    private static IEnumerable<LostReply> EventRows => [];
}
