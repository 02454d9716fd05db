using System.Diagnostics.CodeAnalysis;

namespace Lumo.Platform;

/// <summary>A node or a component: something that lives in the scene until it is destroyed.</summary>
public abstract class SceneElement
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public abstract void DestroyNow();
}

/// <summary>Makes a destroyed element test as absent.</summary>
public static class SceneElementExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
