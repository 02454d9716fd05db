namespace Lumo.Platform;

/// <summary>How far a request has come.</summary>
public enum HttpState
{
    Pending,

    /// <summary>A reply arrived, with whatever status.</summary>
    Finished,
    Error,
    Aborted,
    TimedOut,
}
