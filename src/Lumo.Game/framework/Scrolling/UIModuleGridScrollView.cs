/*
 * Gives the shared scroll module a grid controller and forwards jumps to it, which do nothing
 * while no pool exists.
 */
namespace Quillmar.Game.UIModule;

/// <summary>A recycled grid.</summary>
public class UIModuleGridScrollView<T>(ScrollSetup setup) : ScrollViewListener<T, GridScrollViewController<T>>(setup)
{
    /// <inheritdoc cref="GridScrollViewController{T}.OnMovePosition"/>
    public void OnMovePosition(int index) => Controller?.OnMovePosition(index);

    /// <summary>
    /// Passing this module as receiver brings a cell's tap to OnSelectEvent.
    /// </summary>
    protected sealed override GridScrollViewController<T> CreateController(ScrollSetup setup) => new(setup, this);
}
