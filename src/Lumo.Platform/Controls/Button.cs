namespace Lumo.Platform;

/// <summary>Raises its event when a press begins and ends on it.</summary>
public sealed class Button : Pressable
{
    public Signal Clicked { get; } = new();

    internal override void OnClick() => Clicked.Raise();
}
