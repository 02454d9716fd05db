namespace Quillmar.Manager;

/// <summary>The size of a day's gift box. Its number ends the name of the box's picture.</summary>
public enum eDailyBoxSize
{
    non,
    small,
    noraml,
    big,
}
