/// <summary>One area of random cells: the brush that paints it, its number of clusters, its preview and its removal.</summary>
public sealed class MapToolUnitClustering : Component, IMapToolSetting
{
    public const string LabelPrefix = "R-";

    private InputField _clusteringInput = null!;
    private bool _isShowing;

    /// <summary>The area's number, from 1.</summary>
    public int ClusteringNum { get; init; }

    public int Clustering => MapToolData.main.getUnitClusteringData(Key);

    private static MapToolManager Editor => MapToolManager.Instance;

    private string Key => $"{ClusteringNum}";

    /// <summary>The result stays that of the last preview. A value below 0 shows as none, and is kept.</summary>
    public void Show(MapToolData model)
    {
        _isShowing = true;
        _clusteringInput.Text = Clustering > 0 ? $"{Clustering}" : "";
        _isShowing = false;
    }

    public void SetResultText(string text) => Node.Part<Label>("Result").Text = text;

    protected override void Wake()
    {
        _clusteringInput = Node.OnEdit("input_clusters", OnChangeValue);
        Node.OnClick("btn_select", () => Editor.OnSelectUnitClustering(LabelPrefix + Key));
        Node.OnClick("btn_refresh", () => SetResultText($"{Editor.CalcClustering(Key, Clustering)}"));
        Node.OnClick("btn_remove", OnRemove);
    }

    /// <summary>A text that does not read, or reads as -1, leaves the area out.</summary>
    private void OnChangeValue(string text)
    {
        if (!_isShowing)
        {
            MapToolData.main.SetUnitClusteringData(ClusteringNum, StringUtil.TryParse(text, out int count) && count != -1 ? count : 0);
        }
    }

    private void OnRemove()
    {
        Editor.RemoveUnitClustering(Key);
        _clusteringInput.Text = "";
        SetResultText("");
    }
}
