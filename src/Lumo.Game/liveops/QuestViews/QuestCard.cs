using static Quillmar.Game.Data.eQuestType;

namespace Quillmar.Game.Widget;

/// <summary>What a quest's row and its notice have in common: the difficulty's background, the icon and the gauge.</summary>
public sealed class QuestCard : Component
{
    private Node _backgrounds = null!;
    private Node _icons = null!;
    private Node _bar = null!;
    private Label _number = null!;
    private int _target;

    /// <summary>The backgrounds of the difficulties 1 to 3.</summary>
    public static IReadOnlyList<string> Difficulties { get; } = ["Easy", "Normal", "Hard"];

    /// <summary>Where each kind's icon lies below "IconContainer".</summary>
    public static IReadOnlyDictionary<eQuestType, (string Group, string Icon)> Icons { get; } = new Dictionary<eQuestType, (string, string)>
    {
        [COLLECT_BUBBLE_RED] = ("1_Bubbles", "Red"),
        [COLLECT_BUBBLE_BLUE] = ("1_Bubbles", "Blue"),
        [COLLECT_BUBBLE_GREEN] = ("1_Bubbles", "Green"),
        [COLLECT_BUBBLE_YELLOW] = ("1_Bubbles", "Yellow"),
        [COLLECT_BUBBLE_PURPLE] = ("1_Bubbles", "Purple"),
        [USE_SKILL_WRENNA] = ("2_Skills", "Wrenna"),
        [USE_SKILL_BRAMBLET] = ("2_Skills", "Bramblet"),
        [USE_SKILL_FERRICK] = ("2_Skills", "Ferrick"),
        [USE_SKILL_LION] = ("2_Skills", "Lion"),
        [CLEAR_LEVEL] = ("3_Level", "Levelball_Main"),
        [GET_SCORE] = ("4_Score", "Levelball_Main"),
        [GET_BUBBLE_UPWARD] = ("5_Rescue", "Bird"),
        [GET_BUBBLE_RESCUE] = ("5_Rescue", "Villager"),
    };

    public float ProgressMinWidth { get; init; }

    public float ProgressMaxWidth { get; init; }

    /// <summary>A progress as the gauge counts it. A score is one step, taken or not.</summary>
    public static int CountOf(QuestDataSheet sheet, int progress) =>
        sheet.QuestType != GET_SCORE ? progress : progress >= sheet.TargetCount ? 1 : 0;

    public void Show(QuestDataSheet sheet, int progress)
    {
        _backgrounds.ShowOnly(Difficulties.ElementAtOrDefault(sheet.DifficultLevel - 1));
        if (Icons.TryGetValue(sheet.QuestType, out var place))
        {
            _icons.ShowOnly(place.Group);
            _icons.Require(place.Group).ShowOnly(place.Icon);
        }

        _target = CountOf(sheet, sheet.TargetCount);
        SetCount(CountOf(sheet, progress));
    }

    public Tween TweenCount(int count, float seconds) =>
        _bar.TweenSizeDelta(BarSize(count), seconds).Eased(Ease.Linear).OnComplete(() => SetCount(count));

    protected override void Wake()
    {
        (_backgrounds, _icons) = (Node.Require("bgContainer"), Node.Require("IconContainer"));
        (_bar, _number) = (Node.Require("GaugeFrame/Gauge"), Node.Require<Label>("GaugeFrame/Text_Num"));
    }

    private void SetCount(int count)
    {
        _bar.SizeDelta = BarSize(count);
        _number.Text = $"{count}/{_target}";

        // The least width is the bar's two round ends, which would pass for progress.
        _bar.Opacity = count > 0 ? 1 : 0;
    }

    private Vector2 BarSize(int count) =>
        _bar.SizeDelta with { X = Math.Clamp(ProgressMaxWidth * count / Math.Max(_target, 1), ProgressMinWidth, ProgressMaxWidth) };
}
