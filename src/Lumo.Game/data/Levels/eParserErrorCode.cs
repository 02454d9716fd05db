namespace Quillmar.Game.Data;

/// <summary>The result of the checks before a stage is written.</summary>
public enum eParserErrorCode
{
    OK,
    ERROR_INDEX,
    ERROR_VERSION,
    ERROR_LVCOUNT,
    ERROR_LEVEL,
    ERROR_SHOOT_COUNT,
    ERROR_GAMEMODE,
    ERROR_STATIC_BUBBLE_COUNT,
    ERROR_MIN_ROW_COUNT,
}
