namespace Lumo.Platform;

/// <summary>
/// Something the pointer can land on, over its node's rectangle. Pictures and text never stop the pointer; only these do.
/// The frontmost gets the press and the click; a drag goes to the nearest at or above it that takes drags.
/// </summary>
public abstract class PointerTarget : Visual
{
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; internal set; }

    internal virtual bool TakesDrags => false;

    internal virtual bool Contains(Vector2 local) => Node.Rect.Contains(local);

    internal virtual void OnPress(Vector2 point)
    {
    }

    internal virtual void OnClick()
    {
    }

    internal virtual void OnDragBegin(Vector2 point)
    {
    }

    internal virtual void OnDrag(Vector2 point)
    {
    }

    internal virtual void OnDragEnd()
    {
    }
}
