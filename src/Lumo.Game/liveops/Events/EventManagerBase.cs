namespace Quillmar.Manager;

/// <summary>One live event.</summary>
public abstract class EventManagerBase;
