/*
 * Flattens the node tree into a sorted list of visuals, for drawing or for another purpose chosen
 * by the constructor flag. Run clears the last result, visits each root depth first and then sorts
 * the keys, while the entries stay in visiting order; the indexer goes through the keys. Inherited
 * is passed by value, so what a node changes reaches its children but not its siblings.
 */
using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>Lists the running visuals of one kind from back to front, with what each inherits.</summary>
internal sealed class SceneWalk<T>(bool forDrawing)
    where T : Visual
{
    private readonly List<Entry> _items = [];
    /// <summary>
    /// Index comes last and is unique, so equal orders keep tree order although List.Sort is not
    /// stable.
    /// </summary>
    private readonly List<(int Canvas, int CanvasSerial, int Order, int Index)> _keys = [];
    private int _canvases;

    public int Count => _keys.Count;

    /// <summary>
    /// The reference points into the list's own storage, so it must not be kept across another Run.
    /// </summary>
    public ref readonly Entry this[int place] => ref CollectionsMarshal.AsSpan(_items)[_keys[place].Index];

    public void Run()
    {
        _items.Clear();
        _keys.Clear();
        _canvases = 0;
        var top = new Inherited
        {
            Matrix = Camera.Main?.View ?? Canvas.View,
            Clip = new Rect(Vector2.Zero, Screen.Size),
            Alpha = 1,
            IsForDrawing = forDrawing,
            CanvasOrder = int.MinValue,
            TakesInput = true,
            IsInteractable = true,
        };
        foreach (var root in Scenes.RootList)
        {
            Visit(root, top);
        }

        _keys.Sort();
    }

    private void Visit(Node node, Inherited inherited)
    {
        if (!node.IsActive)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning)
            {
                component.Prepare();
            }
        }

        if (node.FillsScreen)
        {
            // Only the outermost canvas swaps the camera's view for the screen's; a nested one
            // keeps the matrix it inherits but still gets its own serial, which groups its visuals
            // when sorting orders tie.
            inherited.Matrix = inherited.CanvasSerial > 0 ? inherited.Matrix : CanvasMatrix(node.Parent);
            inherited.CanvasSerial = ++_canvases;
        }

        ref var pose = ref node.Pose;
        inherited.Matrix = Node.Compose(node.LocalPosition + pose.Offset, node.Scale * pose.Scale, node.Rotation + pose.Rotation)
            * inherited.Matrix;
        inherited.Alpha *= pose.Opacity ?? node.Opacity;
        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning)
            {
                component.Shape(ref inherited);
            }
        }

        if (forDrawing && inherited.Alpha <= 0.002f)
        {
            return;
        }

        // A separate pass, after every Shape call, so a visual gets the node's full look even when
        // a mask or group comes later in the component list.
        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning && component is T visual)
            {
                _keys.Add((inherited.CanvasOrder, inherited.CanvasSerial, inherited.Order + visual.Order, _items.Count));
                _items.Add(new Entry(visual, inherited));
            }
        }

        foreach (var child in node.ChildList)
        {
            Visit(child, inherited);
        }
    }

    private static Matrix3x2 CanvasMatrix(Node? parent) => (parent?.WorldMatrix ?? Matrix3x2.Identity) * Canvas.View;

    public readonly struct Entry(T visual, Inherited inherited)
    {
        public readonly T Visual = visual;
        public readonly Inherited Inherited = inherited;
    }
}
