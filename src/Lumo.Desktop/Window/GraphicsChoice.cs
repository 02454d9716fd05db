namespace Lumo.Desktop.Window;

/// <summary>The values of the setting Graphics.</summary>
internal enum GraphicsChoice
{
    /// <summary>The GPU when there is a real one, otherwise the CPU.</summary>
    Auto,

    /// <summary>OpenGL, even when it is only emulated.</summary>
    Gpu,
    Cpu,
}
