/// <summary>The class of a palette key.</summary>
public enum BubbleType
{
    None,
    Normal,
    Mission,
    Special,
    Empty,
}
