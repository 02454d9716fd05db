namespace LUMO_REPLAYER;

/// <summary>The cells of one base kind: column + row x 11, and after a "|" the overlay's code if there is one.</summary>
public sealed class BubbleTypeData
{
    public string type = "";
    public List<string> pos = [];
}
