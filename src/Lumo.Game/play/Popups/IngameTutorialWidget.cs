/*
 * Slides a panel and its bottom bar in and out, and hands control back through the callback given
 * to ShowPopup. ClickClose starts the closing movement and runs that callback immediately; the
 * widget hides itself 0.3 seconds later.
 */
namespace Quillmar.Game.Widget;

/// <summary>The panel that introduces a rule or an item before a level's first turn.</summary>
public sealed class IngameTutorialWidget : WidgetBase, IIngameWidget
{
    private const float MoveSeconds = 0.3f;
    private const float BottomShownY = 50;
    private const float BottomHiddenY = -150;

    private Node _popupRectTrans = null!;
    private Node _bottomUIRectTrans = null!;
    private bool _isMove;
    private Action? _completeCallback;

    public void Init()
    {
        // A flag left set by an unfinished movement would make ClickClose ignore every press.
        _isMove = false;
        _popupRectTrans.Scale = Vector2.Zero;
        _bottomUIRectTrans.AnchoredPosition = _bottomUIRectTrans.AnchoredPosition with { Y = BottomHiddenY };
    }

    public void Dispose()
    {
    }

    public void ShowPopup(Action completeCallback)
    {
        _completeCallback = completeCallback;
        setVisible(true);
    }

    /// <summary>The play goes on at once, under the closing panel.</summary>
    public void ClickClose()
    {
        // Presses during a movement are dropped, so a double press on close runs the callback only
        // once.
        if (!_isMove)
        {
            setVisible(false);
            _completeCallback?.Invoke();
        }
    }

    protected override void OnEnter()
    {
        _popupRectTrans = Node.Require("Canvas/Center_Panel");
        _bottomUIRectTrans = Node.Require("Canvas/ui_bottom");
        _bottomUIRectTrans.BindButton("btn_Close", ClickClose);
    }

    private void setVisible(bool isVisible)
    {
        _isMove = true;
        var ease = isVisible ? Ease.OutQuint : Ease.InQuint;
        _popupRectTrans.TweenScale(isVisible ? 1 : 0, MoveSeconds).Eased(ease);
        // Both tweens last equally long, so the end of this one stands for both.
        _bottomUIRectTrans.TweenAnchoredY(isVisible ? BottomShownY : BottomHiddenY, MoveSeconds).Eased(ease).OnComplete(() =>
        {
            _isMove = false;
            if (!isVisible)
            {
                Hide();
            }
        });
    }
}
