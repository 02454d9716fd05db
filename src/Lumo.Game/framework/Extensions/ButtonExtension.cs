/*
 * Changes a button's look, visibility and click listeners through null-conditional access, so the
 * result of a failed lookup can be passed straight in.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmar.UIExtension;

/// <summary>Setters that do nothing for a missing button.</summary>
public static class ButtonExtension
{
    /// <summary>Also colours the button's first label.</summary>
    public static void SetInteractable(this Button? button, bool interactable, Color textColor, Color? outlineColor = null)
    {
        button?.Interactable = interactable;
        if (button?.Node.FindTextChild() is { } label)
        {
            label.Color = textColor;
            // Without an outline colour the label keeps the one it has.
            label.OutlineColor = outlineColor ?? label.OutlineColor;
        }
    }

    public static void AddOnClick(this Button? button, Action action) => button?.Clicked.Add(action);

    public static void RemoveOnClick(this Button? button, Action action) => button?.Clicked.Remove(action);

    /// <summary>
    /// This also drops the listener that UIModuleButton.Set added, so the module's action stays
    /// silent until Set is called again.
    /// </summary>
    public static void RemoveAllOnClick(this Button? button) => button?.Clicked.Clear();

    public static void SetActive(this Button? button, bool active) => button?.Node.SetActive(active);

    public static bool IsNull([NotNullWhen(false)] this Button? button, bool log = false) =>
        FindExtension.IsMissing(button, log ? Logbook.Error : null, "Button not found.");
}
