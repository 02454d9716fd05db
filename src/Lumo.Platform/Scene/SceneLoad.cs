namespace Lumo.Platform;

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>True once the load has ended, in success or failure.</summary>
    public bool IsDone { get; private set; }

    public bool Failed { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Finish(bool succeeded) => (IsDone, Failed) = (true, !succeeded);
}
