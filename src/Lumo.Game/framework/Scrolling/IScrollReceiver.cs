namespace Quillmar.Game.UIModule;

/// <summary>Hears the rows of a list or a grid.</summary>
public interface IScrollReceiver
{
    /// <summary>A row was tapped, or its toggle changed.</summary>
    void OnSelectEvent(ScrollItem item);
}
