/// <summary>The editor's panel of bubble counts and star scores.</summary>
public sealed class MapData : Component, IMapToolSetting
{
    /// <summary>
    /// The stars come from the model's current move count as well as from the counts, so a changed
    /// move count needs a new call even when no cell has changed.
    /// </summary>
    public void SetData(BoardCounts counts)
    {
        var stars = counts.StarsFor(MapToolData.main.moveCount);
        Set("Total", counts.Total);
        Set("Colour", counts.Colour);
        Set("Random", counts.Random);
        Set("Special", counts.Special);
        Set("Goal", counts.Goal);
        Set("Star1", stars.One);
        Set("Star2", stars.Two);
        Set("Star3", stars.Three);
    }

    public void SetMapVersion(string? version) => Set("Version", version);

    public void Show(MapToolData model) => SetMapVersion(model.CurrentLevelData?.LevelVersion);

    /// <summary>
    /// A null value turns into an empty text, so a missing version clears its line.
    /// </summary>
    private void Set(string line, object? value) => Node.Part(line).Require<Label>("value").Text = $"{value}";
}
