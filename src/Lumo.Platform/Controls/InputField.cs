/*
 * Edits one line of text, with the static Focused letting one field at a time hold the focus. A
 * press leads to Focus, typed text comes through Insert and keys through OnKey, while Enter,
 * Escape, disabling or another field's Focus leads to EndEditing. Kind and CharacterLimit filter
 * only what Insert adds, not what code assigns to Text.
 */
using System.Globalization;

namespace Lumo.Platform;

/// <summary>What an <see cref="InputField"/> lets the player type.</summary>
public enum InputKind
{
    Text,
    Integer,
    Decimal,
}

/// <summary>A line of text to type. The first key after it takes the focus replaces what it held.</summary>
public sealed class InputField : PointerTarget
{
    private bool _isUntouched;

    public static InputField? Focused { get; private set; }

    /// <summary>Raised for every change, also one made by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised on Enter and on losing the focus.</summary>
    public Signal<string> EditEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    public InputKind Kind { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed.Raise(value);
            }
        }
    } = "";

    public void Focus()
    {
        if (!IsFocused && IsRunning)
        {
            Focused?.EndEditing();
            (Focused, _isUntouched) = (this, true);
            ShowState();
        }
    }

    public void EndEditing()
    {
        if (IsFocused)
        {
            // Cleared before the event, so that a handler calling EndEditing again finds nothing
            // to end.
            Focused = null;
            ShowState();
            EditEnded.Raise(Text);
        }
    }

    internal void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // Tests the whole text that would result. A refused character leaves the old text and
            // the untouched state alone, so the first accepted one still replaces everything.
            var text = (_isUntouched ? "" : Text) + rune;
            if (!System.Text.Rune.IsControl(rune) && Accepts(text))
            {
                _isUntouched = false;
                Text = text;
            }
        }
    }

    internal void OnKey(Key key)
    {
        // These keys keep the old text, so later typing appends to it.
        _isUntouched &= key is not (Key.Backspace or Key.Left or Key.Right);
        if (key == Key.Backspace && Text.Length > 0)
        {
            // Cuts at the start of the last text element, so a letter goes together with its
            // combining accents.
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
        else if (key is Key.Enter or Key.Escape)
        {
            EndEditing();
        }
    }

    internal override void OnPress(Vector2 point) => Focus();

    internal override void Shape(ref Inherited inherited) => inherited.IsGrey |= !Interactable;

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => EndEditing();

    private bool Accepts(string text)
    {
        // A lone "-" passes, or "-5" could not be typed key by key. For decimals, "1.2.3" splits
        // into "1" and "2.3", and the second dot fails.
        var digits = text.StartsWith('-') ? text[1..] : text;
        return (CharacterLimit == 0 || text.Length <= CharacterLimit) && Kind switch
        {
            InputKind.Integer => digits.All(char.IsAsciiDigit),
            InputKind.Decimal => digits.Split('.', 2).All(part => part.All(char.IsAsciiDigit)),
            _ => true,
        };
    }

    private void ShowState()
    {
        Label?.Text = Text;
        Label?.ShowsCaret = IsFocused;
        Placeholder?.SetActive(Text.Length == 0 && !IsFocused);
    }
}
