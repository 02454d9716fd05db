namespace Quillmar.Manager;

/// <summary>One live event.</summary>
public abstract class EventManagerBase
{
    public Action<int>? EventTimeAction { get; set; }

    public int EventTime { get; protected set; }

    public virtual bool isRewardLevel(uint clearLevel, bool firstClear) => false;
}
