/// <summary>A message whose category follows from its code.</summary>
public abstract class BroadcastBase(eBroadcastCode code) : IBroadcast
{
    public eBroadcastCode BroadcastCode => code;

    public eBroadcastCategory MsgCategory => (eBroadcastCategory)((int)code >> 16);

    public bool IsMessage => false;
}

/// <summary>A message about the application as a whole.</summary>
public abstract class SystemBroadcast(eBroadcastCode code) : BroadcastBase(code);

/// <summary>A message about pages.</summary>
public abstract class PageBroadcast(eBroadcastCode code) : BroadcastBase(code);

/// <summary>A message about the level being played.</summary>
public abstract class GameBroadcast(eBroadcastCode code) : BroadcastBase(code);

/// <summary>A message for screens and popups.</summary>
public abstract class WidgetBroadcast(eBroadcastCode code) : BroadcastBase(code);
