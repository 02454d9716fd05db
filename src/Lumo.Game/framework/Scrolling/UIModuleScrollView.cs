namespace Quillmar.Game.UIModule;

/// <summary>A recycled list. Its exit empties the list that it was showing.</summary>
public class UIModuleScrollView<T>(ScrollSetup setup) : ScrollViewListener<T, ScrollViewController<T>>(setup)
{
    protected sealed override ScrollViewController<T> CreateController(ScrollSetup setup) => new(setup, this);
}
