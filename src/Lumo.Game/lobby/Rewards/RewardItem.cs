/*
 * Shows one reward's picture and amount, and moves it from the box to its place. Wake finds the
 * nodes, SetInfo then chooses the picture and writes the amount, and StartPushItemEffect plays the
 * flight and reports its end.
 */
namespace Quillmar.Game.Widget;

/// <summary>One reward that has flown out of a gift box: its icon and its amount.</summary>
public sealed class RewardItem : Component
{
    public const string TemplatePath = "Prefabs/Prefab/RewardItem";

    private const float PushSeconds = 0.3f;

    private Node _imageContainerTrans = null!;
    private Label _countText = null!;

    /// <summary>The child of "ImageContainer" that pictures each kind.</summary>
    public static IReadOnlyDictionary<eGameDataType, string> IconNames { get; } = new Dictionary<eGameDataType, string>
    {
        [eGameDataType.lineclear] = "Item_01",
        [eGameDataType.jewel] = "Item_02",
        [eGameDataType.heart_limited] = "Item_03",
        [eGameDataType.fabric] = "Item_04",
        [eGameDataType.laser] = "Item_laser",
        [eGameDataType.bomb] = "Item_bomb",
        [eGameDataType.chargeSkillGauge] = "Item_buff1",
        [eGameDataType.multiScore] = "Item_buff2",
        [eGameDataType.tripleSubBubble] = "Item_buff3",
    };

    public eGameDataType ItemType { get; private set; }

    public void SetInfo(eGameDataType type, uint count)
    {
        ItemType = type;
        // Goes through every named picture, so an item that is filled again loses its former one.
        // A kind missing from IconNames shows no picture, only its amount.
        foreach (var (kind, name) in IconNames)
        {
            _imageContainerTrans.Require(name).SetActive(kind == type);
        }

        // Timed kinds hold seconds and read as minutes: if TimeMin is 60, 90 gives "1.5m". The
        // cast keeps the fraction. Other kinds show a count, so 3 gives "x3".
        _countText.Text = RewardItemData.IsTimed(type)
            ? FormattableString.Invariant($"{count / (double)Constants.TimeMin:0.##}m")
            : $"x{count}";
    }

    /// <param name="startPos">In the world.</param>
    /// <param name="targetPos">In its parent.</param>
    public void StartPushItemEffect(Vector2 startPos, Vector2 targetPos, Action pushEndCallback)
    {
        Node.Position = startPos;
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, PushSeconds);
        // Both tweens last equally long, so the item reaches full size as it arrives and the
        // callback runs.
        Node.TweenLocalPosition(targetPos, PushSeconds).OnComplete(pushEndCallback);
    }

    protected override void Wake()
    {
        _imageContainerTrans = Node.Require("ImageContainer");
        _countText = _imageContainerTrans.Require<Label>("txt_1");
    }
}
