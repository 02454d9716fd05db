/*
 * Changes a toggle's state, listeners and text, passing each toggle through Checked first, which
 * logs a missing one and turns it into null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmar.UIExtension;

/// <summary>Setters that only log an error for a missing toggle.</summary>
public static class ToggleExtension
{
    public static void SetInteractable(this Toggle? toggle, bool interactable) => Checked(toggle)?.Interactable = interactable;

    public static void AddOnChange(this Toggle? toggle, Action<bool> action) => Checked(toggle)?.Changed.Add(action);

    public static void RemoveOnChange(this Toggle? toggle, Action<bool> action) => Checked(toggle)?.Changed.Remove(action);

    /// <summary>
    /// This clears the listener of UIModuleToggle too, but not the module's own flag, so its Set
    /// binds nothing new until its Remove has run.
    /// </summary>
    public static void RemoveAllOnChange(this Toggle? toggle) => Checked(toggle)?.Changed.Clear();

    public static void SetToggleText(this Toggle? toggle, string text) => Checked(toggle)?.Node.FindTextChild().SetText(text);

    public static bool IsNull([NotNullWhen(false)] this Toggle? toggle, bool log = false) =>
        FindExtension.IsMissing(toggle, log ? Logbook.Error : null, "Toggle not found.");

    private static Toggle? Checked(Toggle? toggle) => toggle.IsNull(log: true) ? null : toggle;
}
