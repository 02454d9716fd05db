namespace Lumo.Platform;

/// <summary>A component that hears the events of the animator on its own node.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
