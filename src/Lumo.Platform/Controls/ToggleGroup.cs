namespace Lumo.Platform;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    /// <summary>Whether a click may switch the chosen toggle off.</summary>
    public bool AllowsNone { get; set; }

    internal void Choose(Toggle toggle)
    {
        (var previous, _chosen) = (_chosen, toggle);
        if (previous != toggle && previous.Exists())
        {
            previous.IsOn = false;
        }
    }
}
