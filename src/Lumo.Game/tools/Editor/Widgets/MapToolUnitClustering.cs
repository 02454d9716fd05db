/// <summary>One area of random cells: the brush that paints it, its number of clusters, its preview and its removal.</summary>
public sealed class MapToolUnitClustering : Component, IMapToolSetting
{
    public const string LabelPrefix = "R-";

    private InputField _clusteringInput = null!;

    /// <summary>The area's number, from 1.</summary>
    public int ClusteringNum { get; init; }

    public int Clustering => MapToolData.main.getUnitClusteringData(Key);

    private static MapToolManager Editor => MapToolManager.Instance;

    private string Key => $"{ClusteringNum}";

    public void Show(MapToolData model)
    {
        _clusteringInput.Text = Clustering > 0 ? $"{Clustering}" : "";
        SetResultText("");
    }

    public void SetResultText(string text) => Node.Part<Label>("Result").Text = text;

    protected override void Wake()
    {
        _clusteringInput = Node.OnEdit("input_clusters", OnChangeValue);
        Node.OnClick("btn_select", () => Editor.OnSelectUnitClustering(LabelPrefix + Key));
        Node.OnClick("btn_refresh", () => SetResultText($"{Editor.CalcClustering(Key, Clustering)}"));
        Node.OnClick("btn_remove", OnRemove);
    }

    private void OnChangeValue(string text) =>
        MapToolData.main.SetUnitClusteringData(ClusteringNum, StringUtil.TryParse(text, out int count) ? Math.Max(count, 0) : 0);

    private void OnRemove()
    {
        Editor.RemoveUnitClustering(Key);
        _clusteringInput.Text = "";
        SetResultText("");
    }
}
