namespace Quillmar.Game.Widget;

/// <summary>A widget that the in-game page keeps through all its plays.</summary>
public interface IIngameWidget
{
    /// <summary>A play begins: the first, or a retry. Not called in a replay.</summary>
    void Init();

    /// <summary>The play has ended. This can come twice, and without an <see cref="Init"/>.</summary>
    void Dispose();
}
