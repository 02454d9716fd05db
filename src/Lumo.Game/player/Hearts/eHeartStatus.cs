namespace Quillmar.Manager;

/// <summary>What the heart display shows.</summary>
public enum eHeartStatus
{
    NONE,
    FULL,
    CHARGE,
    INFINITY,
}
