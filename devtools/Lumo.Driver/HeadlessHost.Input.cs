namespace Lumo.Driver;

// Everything here goes through the same pointer and keyboard queues as the window's events, and sees only what a player could.
public partial class HeadlessHost
{
    /// <summary>The texts on the screen, back to front.</summary>
    public List<string> VisibleTexts() =>
        [.. Renderer.Visible().Select(item => item.Drawable).OfType<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>Whether something is drawn by, or below, a node with that name or path ending.</summary>
    public bool Shows(string name) => Renderer.Visible().Any(item => $"/{item.Drawable.Node.Path}/".Contains($"/{name}/"));

    /// <summary>A point at which the frontmost control with that name or path ending responds; none when it is covered or absent.</summary>
    public Vector2? Locate(string name) => Pointer.Reachable()
        .Where(found => $"/{found.Target.Node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
        .Select(found => (Vector2?)found.Point)
        .FirstOrDefault();

    public bool CanClick(string name) => Locate(name) is not null;

    /// <summary>Waits until the control can be reached and has come to rest, then clicks it.</summary>
    public void Click(string name, double patience = 10)
    {
        Vector2? point = null;
        RunUntil(
            () =>
            {
                (var before, point) = (point, Locate(name));
                return point is { } now && before is { } then && Vector2.Distance(now, then) < 2;
            },
            patience,
            $"the control \"{name}\"");
        Click(point!.Value);
    }

    public void Click(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Pointer.Press(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        if (release)
        {
            Pointer.Release(to);
            Frames();
        }
    }

    public void Wheel(Vector2 point, float notches)
    {
        Pointer.Scroll(point, notches);
        Frames();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frames();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Frames();
        Keyboard.Release(key);
        Frames();
    }

    public void SavePng(string file, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Capture(scale));
    }

    /// <summary>What a player would see and could press, for a failure's message.</summary>
    public string Describe() =>
        $"Scene: {Scenes.ActiveName}. Controls: {string.Join(", ", Pointer.Reachable().Select(found => found.Target.Node.Name))}. "
        + $"Texts: {string.Join(" | ", VisibleTexts())}. Errors: {string.Join(" | ", Errors.TakeLast(3))}";
}
