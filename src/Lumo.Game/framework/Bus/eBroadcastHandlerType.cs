/// <summary>The kind of a handler, and in combination the mask of kinds that a message is for.</summary>
[Flags]
public enum eBroadcastHandlerType
{
    Default = 1,
    System = 2,
    Page = 4,
    Game = 8,
    Widget = 16,
    Util_GameFlow = Page | Widget,
    Util_All = Default | System | Page | Game | Widget,
}
