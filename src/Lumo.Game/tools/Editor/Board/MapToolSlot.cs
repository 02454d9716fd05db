/// <summary>One cell of the editor's board or queue, with its pictures and its area label.</summary>
public sealed class MapToolSlot(Node cell)
{
    private readonly Image _bubble = cell.Require<Image>("item");
    private readonly Image _overBubble = cell.Require<Image>("over");
    private readonly Label _clustering = cell.Require<Label>("clustering");

    public Node objParent => cell;

    /// <summary>
    /// Changes the picture only, never the model, which is why a preview can be drawn here and
    /// undone by a redraw.
    /// </summary>
    public void SetBubble((BubbleType Type, int Number) id) => _bubble.Sprite = SpriteOf(id);

    public void SetOverBubble((BubbleType Type, int Number) id) => _overBubble.Sprite = SpriteOf(id);

    public void SetClustering(string label) => _clustering.Text = label;

    public Sprite? getBubbleSprite() => _bubble.Sprite;

    /// <summary>
    /// None gives no sprite, which empties the picture. Any other type is turned into a sprite key
    /// and looked up in the manager.
    /// </summary>
    private static Sprite? SpriteOf((BubbleType Type, int Number) id) =>
        id.Type == BubbleType.None
            ? null
            : MapToolManager.Instance.GetBubbleSprite(MapToolData.GetSpriteKeyFromBubbleType(id.Type, id.Number));
}
