namespace Lumo.Platform;

/// <summary>The keys and typed text. The host reports what happens; the game reads the state of this frame.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool IsDown, string? Text)> Reports = new();
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    /// <summary>An input field has the focus, so the host should deliver typed text.</summary>
    public static bool WantsText => InputField.Focused is not null;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>Also for the repeats of a held key, which only an input field acts on.</summary>
    public static void Press(Key key) => Reports.Enqueue((key, true, null));

    public static void Release(Key key) => Reports.Enqueue((key, false, null));

    public static void Type(string text) => Reports.Enqueue((default, false, text));

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        while (Reports.Count > 0)
        {
            Apply(Reports.Dequeue());
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        Held.Clear();
    }

    private static void Apply((Key Key, bool IsDown, string? Text) report)
    {
        if (report.Text is { } text)
        {
            Logbook.Guard(() => InputField.Focused?.Insert(text));
        }
        else if (report.IsDown)
        {
            if (Held.Add(report.Key))
            {
                Pressed.Add(report.Key);
            }

            Logbook.Guard(() => InputField.Focused?.OnKey(report.Key));
        }
        else if (Held.Remove(report.Key))
        {
            Released.Add(report.Key);
        }
    }
}
