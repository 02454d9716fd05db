namespace Lumo.Platform;

/// <summary>An on-or-off control. Its event is raised for every change, also one made by code.</summary>
public sealed class Toggle : Pressable
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    /// <summary>Makes this one of a set of choices, together with the others that share the group.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            ShowState();
            Changed.Raise(value);
        }
    }

    internal override void OnClick() => IsOn = !IsOn || Group is { AllowsNone: false };

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
        if (IsOn)
        {
            Group?.Choose(this);
        }
    }
}
