namespace Quillmar.Game.Widget;

/// <summary>
/// Slides in during a level to show the quests that have moved, one after the other. It is no popup, so the player can go on aiming.
/// </summary>
public sealed class QuestNoticeWidget : WidgetBase
{
    public const string RestState = "QuestNotice_n";
    public const string CompletedState = "QuestNotice_Completed";

    private readonly Queue<int> _dataList = new();
    private bool _isHeard;

    public float HideWindowPosX { get; init; }

    public float VisibleWindowPosX { get; init; }

    private Node Window => Node.Require("Canvas/NoticeWindow");

    private AnimatorCheckPoint Animation => Window.Require<AnimatorCheckPoint>();

    public void AddNoticeInfo(int questIndex)
    {
        if (!_dataList.Contains(questIndex))
        {
            _dataList.Enqueue(questIndex);
        }
    }

    public void RemoveNoticeInfo() => _dataList.Clear();

    // It sounds like a popup, though it is none. Every turn start shows it, mostly with nothing queued, and then it hides in silence.
    protected override void ShowWidget()
    {
        _isHeard = _dataList.Count > 0;
        if (_isHeard)
        {
            Global.SoundMgr.PlayUISFX(SfxPopupOpen);
        }

        showNotice();
    }

    protected override void HideWidget()
    {
        Tween.KillAll(Window);
        if (_isHeard)
        {
            _isHeard = false;
            Global.SoundMgr.PlayUISFX(SfxPopupClose);
        }
    }

    private void showNotice()
    {
        Window.AnchoredPosition = WindowAt(HideWindowPosX);
        Animation.PlayAnimation(RestState);
        while (_dataList.TryDequeue(out var index))
        {
            if (Global.QuestMgr.QuestDataList.ElementAtOrDefault(index) is { DataSheet: { } sheet } quest)
            {
                Window.Require<QuestCard>().Show(sheet, Math.Min(quest.Progress + quest.AddProgress, sheet.TargetCount));
                SlideIn(quest.isComplete() ? () => Animation.PlayAnimation(CompletedState, SlideOut) : SlideOut);
                return;
            }
        }

        Hide();
    }

    private void SlideIn(Action arrived) =>
        Window.TweenAnchoredPosition(WindowAt(VisibleWindowPosX), 0.6f).Delayed(0.1f).Eased(Ease.OutQuint).OnComplete(arrived);

    private void SlideOut() =>
        Window.TweenAnchoredPosition(WindowAt(HideWindowPosX), 0.3f).Delayed(0.8f).Eased(Ease.InQuint).OnComplete(showNotice);

    private Vector2 WindowAt(float x) => Window.AnchoredPosition with { X = x };
}
