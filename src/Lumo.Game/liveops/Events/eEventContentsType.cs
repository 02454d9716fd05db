namespace Quillmar.Manager;

/// <summary>The kinds of live event.</summary>
public enum eEventContentsType
{
    NONE,
    SHORTMISSION,
    DAILYBONUS,
    STARTERPACK,
}
