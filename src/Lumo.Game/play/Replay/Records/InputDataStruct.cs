namespace LUMO_REPLAYER;

/// <summary>A play's inputs, in the order they were made.</summary>
public sealed class InputDataStruct
{
    public List<InputData> data = [];
}
