namespace Lumo.Platform;

/// <summary>Shows the chosen one of some options, and opens the list of them on a click.</summary>
public sealed class Dropdown : Pressable
{
    private const int ListSortingOrder = 30000;

    private Node? _overlay;
    private int _value;

    /// <summary>Raised for every change of the index, also one made by code.</summary>
    public Signal<int> Changed { get; } = new();

    public Label? Caption { get; set; }

    /// <summary>Builds the open list, whose rows call the given action with their index.</summary>
    public Func<Dropdown, Action<int>, Node>? BuildList { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            _value = WithinOptions(_value);
            ShowChoice();
        }
    } = [];

    /// <summary>The chosen index, kept within the options.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (WithinOptions(value) != _value)
            {
                _value = WithinOptions(value);
                ShowChoice();
                Changed.Raise(_value);
            }
        }
    }

    internal override void OnClick()
    {
        if (BuildList is null || Options.Count == 0)
        {
            return;
        }

        _overlay = Node.Create("Dropdown List");
        _overlay.Add(new Canvas { SortingOrder = ListSortingOrder });
        _overlay.Add(new Button { Squashes = false }).Clicked.Add(Close);
        var list = BuildList(this, index =>
        {
            Close();
            Value = index;
        });
        list.SetParent(_overlay);

        var field = Node.Rect.Transformed(Node.WorldMatrix);
        var fitsBelow = field.Min.Y - list.Size.Y >= -Screen.Size.Y / 2;
        list.Position = new Vector2(field.Centre.X, fitsBelow ? field.Min.Y - (list.Size.Y / 2) : field.Max.Y + (list.Size.Y / 2));
    }

    protected override void OnEnabled() => ShowChoice();

    protected override void OnDisabled() => Close();

    private int WithinOptions(int index) => Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));

    private void ShowChoice() => Caption?.Text = Options.Count > 0 ? Options[_value] : "";

    private void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
    }
}
