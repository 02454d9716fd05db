/// <summary>Whether a bubble value carries an overlay.</summary>
public enum eDetectResult
{
    DETECT,
    EMPTY,
    ERROR,
}
