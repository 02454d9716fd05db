/*
 * Keeps one row for each post and shows those of the open tab. ShowWidget requests the posts and,
 * once they are answered, the points; SyncPostList rebuilds the rows from a list of posts. A row
 * that has been read reports to OnPostRead, which removes it and adds a point for a friend's
 * request. Each change of rows or tab ends in ShowMailList, which alone places the rows and sets
 * the alarms. Hiding destroys the rows and the running effects.
 */
namespace Quillmar.Game.Widget;

/// <summary>The mail box: the player's posts on two tabs, above the gauge of social points. Every opening fetches both afresh.</summary>
public sealed partial class GameMailBoxPopupWidget : WidgetBase
{
    public const float RowHeight = 141;
    public const float ListHeight = 608;

    private readonly List<MailInfo> _listMailInfo = [];
    private PopupTab _friendTab = null!;
    private PopupTab _noticeTab = null!;
    private Node _objFriendAlarm = null!;
    private Node _objNoticeAlarm = null!;
    private Node _objNoting = null!;
    private Node _Content = null!;
    private Node _effectLayer = null!;

    public bool IsNotice { get; private set; }

    public void SyncPostList(List<stResPost> lstPost)
    {
        ClearRows();
        lstPost.ForEach(AddRow);
        // This row comes from comparing versions in the client, not from the list of posts.
        if (Utils.CompareVersionForNeedUpdate(ProjectVersion.GetFullVersion(), Global.Instance.LatestVersion))
        {
            AddRow(new stResPost { type = MailData.Update });
        }

        // Opens the friends tab if any post is from a friend, else the notices, and lays out the
        // new rows.
        SetNoticeActive(!_listMailInfo.Exists(row => row.IsFromFriend()));
    }

    public void OnPostRead(MailInfo row)
    {
        if (row.Type == MailInfo.MailType.FriendRequest)
        {
            AddPoint();
        }

        // Taken out of the list before the layout, which would otherwise still place the destroyed
        // row.
        _listMailInfo.Remove(row);
        row.Node.Destroy();
        ShowMailList();
    }

    /// <summary>A read sent again without its row has been answered: the row goes as if it had been tapped, with no flight.</summary>
    public void OnPostTaken(uint postId)
    {
        // A row that is being read is passed over and left to its own callback, so that its point
        // is not added twice.
        if (_listMailInfo.Find(row => row.PostId == postId && !row.IsReading) is { } row)
        {
            OnPostRead(row);
        }
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        _friendTab = new PopupTab(panel.Require("btn_tab_friend"), "btn_tab_friend", () => SetNoticeActive(false));
        _noticeTab = new PopupTab(panel.Require("btn_tab_notice"), "btn_tab_notice", () => SetNoticeActive(true));
        _objFriendAlarm = panel.Require("btn_tab_friend/imgl_notice");
        _objNoticeAlarm = panel.Require("btn_tab_notice/imgl_notice");
        _Content = panel.Require("Scroll View/Viewport/Content");
        _objNoting = panel.Require("txt_nothing");
        _effectLayer = Node.Require("Canvas/Effects");
        // Needs _effectLayer, which is handed on to the pins.
        BindGauge(panel.Require("PointsGauge"));
        SetNoticeActive(true);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        SetNoticeActive(true);
        Global.RequestPostLIst((_, _) => OnCallBackPostLIst());
    }

    protected override void HideWidget()
    {
        ClearRows();
        foreach (var effect in _effectLayer.Children)
        {
            effect.Destroy();
        }

        base.HideWidget();
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgRefreshMail());
    }

    private void OnCallBackPostLIst()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            // The reply may come after the popup is destroyed; OrNull then skips the update.
            Global.RequestPointList((_, _) => this.OrNull()?.SyncPoint());
        }
    }

    private void AddRow(stResPost post)
    {
        var template = Global.ResourceMgr.CreatePrefabResource(Constants.MailInfo)?.ResourceGameObject;
        var row = VexelAssist.AttachObject(_Content, template)!.Require<MailInfo>();
        row.SetMailData(new MailData(post), _effDest);
        (row.readCallback, row.parentTrans) = (OnPostRead, _effectLayer);
        _listMailInfo.Add(row);
    }

    private void ClearRows()
    {
        _listMailInfo.ForEach(row => row.Node.Destroy());
        _listMailInfo.Clear();
    }

    private void SetNoticeActive(bool active)
    {
        IsNotice = active;
        _noticeTab.Select(active);
        _friendTab.Select(!active);
        ShowMailList();
    }

    private void ShowMailList()
    {
        var shown = 0;
        foreach (var row in _listMailInfo)
        {
            // True when exactly one of the two holds: friends' posts on the friends tab, the
            // others on the notice tab.
            row.Node.SetActive(row.IsFromFriend() != IsNotice);
            if (row.Node.IsActiveSelf)
            {
                // Only shown rows are counted, so hidden ones leave no gap. The first sits at
                // -70.5 and the second at -211.5, half a row below their upper edges.
                row.Node.AnchoredPosition = new Vector2(0, -RowHeight * (shown++ + 0.5f));
            }
        }

        // Never shorter than the list: four rows need 564 and get 608, five get 705.
        _Content.SizeDelta = new Vector2(0, Math.Max(RowHeight * shown, ListHeight));
        // Each layout, also the one after a read, scrolls back to the top.
        _Content.AnchoredPosition = Vector2.Zero;
        _Content.SetActive(shown > 0);
        _objNoting.SetActive(shown == 0);
        // Both alarms look at all rows, so the closed tab shows its waiting posts too.
        _objFriendAlarm.SetActive(_listMailInfo.Exists(row => row.IsFromFriend()));
        _objNoticeAlarm.SetActive(_listMailInfo.Exists(row => !row.IsFromFriend()));
    }
}
