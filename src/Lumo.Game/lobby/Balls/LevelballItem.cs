namespace Quillmar.Game.Widget;

/// <summary>An icon that stands for something to win on its level.</summary>
public abstract class LevelballItem : Component
{
    /// <summary>False when there is nothing to win there, and the icon is to be removed.</summary>
    public abstract bool SetData(uint onLevel);

    public abstract void Dispose();
}
