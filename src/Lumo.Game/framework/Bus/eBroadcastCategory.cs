/// <summary>The upper 16 bits of a message's code.</summary>
public enum eBroadcastCategory
{
    System = 0x100,
    Page = 0x200,
    Game = 0x300,
    Widget = 0x400,
}
