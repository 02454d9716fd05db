namespace Lumo.Content;

/// <summary>What the stand-ins' screens share.</summary>
public static class ServiceScreens
{
    /// <summary>The root of a screen that covers the game and keeps moving while the game's time stands still.</summary>
    public static Node Root<TScreen>(params IEnumerable<Node> contents)
        where TScreen : ServiceScreen, new()
    {
        var root = Group(typeof(TScreen).Name, contents).With(new Canvas { SortingOrder = ServiceScreen.SortingOrder }).With<TScreen>();
        foreach (var node in root.SelfAndDescendants())
        {
            node.Get<Animator>()?.IsUnscaled = true;
            node.Get<Rig>()?.IsUnscaled = true;
            node.Get<Particles>()?.IsUnscaled = true;
        }

        return root;
    }

    /// <summary>A picture that hides all below it and stops the pointer.</summary>
    public static Node Backdrop(string sprite) =>
        Picture("Backdrop", sprite).Fill().Set<Image>(image => image.Stretches = true).With<InputBlocker>();
}
