/// <summary>Why a level was not saved.</summary>
public enum eMapToolSaveError : uint
{
    /// <summary>No check failed, but the level could not be written.</summary>
    NONE,
    SAVE_ERROR_NOT_ONE_MASS,
    SAVE_ERROR_CLUSTERING_ERROR,
    SAVE_ERROR_TOP_LINE_EMPTY,
    SAVE_ERROR_MISSMATCH_MISSION,
    SAVE_ERROR_NORMAL_BUBBLE_ERROR,
    SAVE_ERROR_LOCKED_VERSION,
}
