/*
 * Changes a label's text, colour and visibility, skipping the change when the label is null, so
 * lookups can be chained into these calls unchecked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmar.UIExtension;

/// <summary>Setters that do nothing for a missing label.</summary>
public static class TextExtension
{
    private const float CrossFadeSeconds = 0.5f;

    public static void SetText(this Label? label, string text) => label?.Text = text;

    /// <summary>A score or a balance, with thousands separators.</summary>
    public static void SetAmount(this Label? label, long amount) => label?.Text = StringUtil.Format("{0:#,##0}", amount);

    public static void SetColor(this Label? label, Color color, bool crossFade = false)
    {
        if (crossFade)
        {
            // The call returns at once while the colour still moves to its target over half a
            // second.
            label?.TweenColor(color, CrossFadeSeconds).Eased(Ease.Linear).Unscaled();
        }
        else
        {
            label?.Color = color;
        }
    }

    public static void SetActive(this Label? label, bool active) => label?.Node.SetActive(active);

    /// <summary>
    /// A missing label is logged as a warning, whereas buttons and toggles log an error.
    /// </summary>
    public static bool IsNull([NotNullWhen(false)] this Label? label, bool log = false) =>
        FindExtension.IsMissing(label, log ? Logbook.Warning : null, "Text not found.");
}
