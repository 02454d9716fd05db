/*
 * Finds the frontmost control under a point and carries a press through to a click or a drag.
 * Press remembers the control to click and the one that may take a drag, Move starts the drag once
 * the pointer has travelled far enough, and Release ends the drag or clicks, never both. The
 * search reads a shared scene walk, which Hit and Reachable run afresh before they call HitInWalk.
 */
namespace Lumo.Platform;

/// <summary>Turns the pointer's reports into presses, clicks and drags of the controls.</summary>
internal static class PointerRouter
{
    private static readonly SceneWalk<PointerTarget> Walk = new(forDrawing: false);
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.15f, 0.15f), new(0.85f, 0.85f), new(0.15f, 0.85f), new(0.85f, 0.15f)];

    private static PointerTarget? _pressed;
    private static PointerTarget? _dragged;
    private static Vector2 _pressPoint;
    private static bool _isDragging;

    public static void Reset() => (_pressed, _dragged, _isDragging) = (null, null, false);

    public static (PointerTarget? Target, bool Responds) Hit(Vector2 point)
    {
        Walk.Run();
        return HitInWalk(point);
    }

    public static List<(PointerTarget Target, Vector2 Point)> Reachable()
    {
        Walk.Run();
        List<(PointerTarget, Vector2)> found = [];
        for (var place = Walk.Count - 1; place >= 0; place--)
        {
            var item = Walk[place];
            var area = item.Visual.Node.Rect.Transformed(item.Inherited.Matrix).Intersect(item.Inherited.Clip);
            // Tries the centre, then four points nearer the corners, and keeps the first at which
            // this very item is hit and responds. An item covered at all five is left out.
            found.AddRange(Probes
                .Select(probe => area.Min + (area.Size * probe))
                .Where(point => HitInWalk(point) == (item.Visual, true))
                .Take(1)
                .Select(point => (item.Visual, point)));
        }

        return found;
    }

    public static void Press(Vector2 point)
    {
        if (InputField.Focused is { } input && Hit(point).Target != input)
        {
            input.EndEditing();
        }

        // Looked up again now that editing has ended. The drag taker is sought even when the
        // target does not respond, so a drag that starts on a disabled button can still move a
        // list around it.
        var (target, responds) = Hit(point);
        (_pressed, _dragged, _pressPoint, _isDragging) = (responds ? target : null, DragTaker(target), point, false);
        _pressed?.IsPressed = true;
        _pressed?.OnPress(point);
    }

    public static void Move(Vector2 point)
    {
        if (_dragged is not { IsRunning: true })
        {
            return;
        }

        if (!_isDragging && Vector2.Distance(point, _pressPoint) >= Pointer.DragThreshold)
        {
            _isDragging = true;
            // A drag taken by another control cancels the press; a control that takes its own drag
            // stays pressed until the release.
            if (_pressed != _dragged)
            {
                _pressed?.IsPressed = false;
                _pressed = null;
            }

            _dragged.OnDragBegin(_pressPoint);
        }

        if (_isDragging)
        {
            _dragged.OnDrag(point);
        }
    }

    public static void Release(Vector2 point)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        // Cleared before the callbacks, so that one which throws leaves no press or drag behind.
        Reset();
        pressed?.IsPressed = false;
        dragged?.OnDragEnd();
        if (pressed is not null && dragged is null && Hit(point) == (pressed, true))
        {
            pressed.OnClick();
        }
    }

    public static void Scroll(Vector2 point, float notches) => Hit(point).Target?.Node.GetInParents<ScrollView>()?.OnWheel(notches);

    private static PointerTarget? DragTaker(PointerTarget? target)
    {
        for (var node = target?.Node; node is not null; node = node.Parent)
        {
            if (node.ComponentList.OfType<PointerTarget>().FirstOrDefault(taker => taker is { TakesDrags: true, IsRunning: true }) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static (PointerTarget? Target, bool Responds) HitInWalk(Vector2 point)
    {
        for (var place = Walk.Count - 1; place >= 0; place--)
        {
            ref readonly var item = ref Walk[place];
            if (item.Inherited.TakesInput && item.Inherited.Clip.Contains(point) && Matrix3x2.Invert(item.Inherited.Matrix, out var toLocal)
                && item.Visual.Contains(Vector2.Transform(point, toLocal)))
            {
                // A control that does not respond still ends the search, so it shields whatever
                // lies behind it.
                return (item.Visual, item.Inherited.IsInteractable && item.Visual.Interactable);
            }
        }

        return (null, false);
    }
}
