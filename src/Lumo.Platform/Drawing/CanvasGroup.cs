namespace Lumo.Platform;

/// <summary>Fades a branch and decides whether it takes input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the branch's controls do not respond, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the branch.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IsGrey { get; set; }

    internal override void Shape(ref Inherited inherited)
    {
        inherited.Alpha *= Alpha;
        inherited.IsInteractable &= Interactable;
        inherited.TakesInput &= BlocksInput;
        inherited.IsGrey |= IsGrey;
    }
}
