namespace Lumo.Platform;

/// <summary>The mouse buttons. The left one is the finger.</summary>
public enum PointerButton
{
    Left,
    Right,
}
