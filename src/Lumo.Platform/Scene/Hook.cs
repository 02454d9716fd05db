namespace Lumo.Platform;

/// <summary>A component's callbacks. Those from <see cref="Start"/> on are driven by the frame and named as their methods.</summary>
internal enum Hook
{
    Wake,
    Enabled,
    Disabled,
    Destroyed,
    Start,
    FixedStep,
    Update,
    LateUpdate,
}
