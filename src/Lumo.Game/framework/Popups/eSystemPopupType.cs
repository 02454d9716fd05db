namespace Quillmar.Manager;

/// <summary>The system popup's buttons, and whether it has the bottom bar with the close button.</summary>
public enum eSystemPopupType
{
    OK,
    OKAndCancel,
    OK_HideBottom,
    OKAndCancel_HideBottom,
}
