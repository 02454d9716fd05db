namespace LUMO_REPLAYER;

/// <summary>The cells of one base kind.</summary>
public sealed class BubbleTypeData
{
    public string type = "";
    public List<string> pos = [];
}
