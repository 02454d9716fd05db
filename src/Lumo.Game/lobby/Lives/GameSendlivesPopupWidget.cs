/*
 * Lists the people who may be asked for a life and sends the request for the tab that is open.
 * ShowWidget fills both lists and opens the helpers' tab; SwitchTab then sets the panels, the
 * explanation and the button's caption from IsHelper, the login and the length of the list.
 * OnClickAsk tests the same conditions in the same order as the caption, so the two must be
 * changed together. Ask holds _isAsking until OnAsked or OnAskFailed clears it, and OnAsked
 * refreshes the tab that was asked from.
 */
namespace Quillmar.Game.Widget;

/// <summary>Asks for lives: all the computer-made helpers at once, or the ticked friends. Each can be asked once a day.</summary>
public sealed class GameSendlivesPopupWidget : WidgetBase
{
    /// <summary>
    /// The target goes out with the request and comes back to OnAsked, where it decides which list
    /// to refresh.
    /// </summary>
    public const uint FriendsTarget = 1;
    public const uint HelpersTarget = 2;

    private const int HelperCount = 30;

    private readonly List<SendlivesData> _helpers = [];
    private readonly List<SendlivesData> _friends = [];
    private PopupTab _helperTab = null!;
    private PopupTab _friendsTab = null!;
    private UIModuleToggle _selectAll = null!;
    private LocalizationText _askText = null!;
    private LocalizationText _explanation = null!;
    private bool _isAsking;

    public required SendlivesScrollView HelperScrollView { get; init; }

    public required SendlivesScrollView FriendsScrollView { get; init; }

    public bool IsHelper { get; private set; }

    /// <summary>A guest is on the friends tab, where the button offers the social login.</summary>
    public bool IsConnectNeed => !IsHelper && !Global.FaceBookMgr.IsLogin;

    /// <summary>
    /// Counts the rows offered, not the ticks: five friends with none ticked still give 5, and a
    /// tap on the button then sends nothing.
    /// </summary>
    private int ShownCount => (IsHelper ? _helpers : _friends).Count;

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        _askText = panel.BindButton("Askforlives/btn_ask", OnClickAsk).Node.Require<LocalizationText>("txt_ask");
        _explanation = panel.Require<LocalizationText>("Askforlives/txt_AskedAll");
        panel.Require<LocalizationText>("Askforlives/txt_title").SetTextKey("string_requestlife_title");
        _helperTab = new PopupTab(panel.Require("btn_tab_helper"), "btn_tab_helper", () => SwitchTab(toHelpers: true));
        _friendsTab = new PopupTab(panel.Require("btn_tab_facebool"), "btn_tab_facebook", OnClickFriendsTab);
        _selectAll = panel.BindToggle("check_allfriend", OnSelectAll);
        FriendsScrollView.UnCheckToggle = OnUntick;
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        ListHelpers();
        ListFriends();
        // Comes after both lists are filled, because the caption and the explanation depend on
        // their counts.
        SwitchTab(toHelpers: true);
    }

    /// <summary>
    /// The helpers share one request time and so come and go together, while each friend has a time
    /// of his own.
    /// </summary>
    private static bool MayAskAgain(string lastRequest) => Utils.UtcTimeAfterTime(lastRequest, Constants.LiveRequestGap);

    /// <summary>Without a time from the server the helpers are not offered.</summary>
    private void ListHelpers()
    {
        // Stays empty when the helpers may not be asked yet, which clears the rows of an earlier
        // showing.
        List<stRandomUserInfo> drawn = [];
        if (Global.UserMgr.HelperRequestTime.Length > 0 && MayAskAgain(Global.UserMgr.HelperRequestTime))
        {
            Global.GameDataMgr.GetRandomUserInfos(HelperCount, drawn);
        }

        _helpers.Clear();
        // Helpers all carry the ID 0; they are asked as a group by HelpersTarget, with an empty
        // list of IDs.
        _helpers.AddRange(drawn.Select(user => new SendlivesData(user.Name, Global.ResourceMgr.GetTexture(user.Profile), 0, true, true)));
        HelperScrollView.SetInfo(_helpers);
    }

    private void ListFriends()
    {
        Global.UserMgr.TryGetFriendsList<PlatformFriends>(out var friends);
        var unknown = Global.ResourceMgr.GetTexture(MailInfo.UnknownSenderPicture);
        _friends.Clear();
        // Friends asked too recently are left out altogether, so an empty list can also mean that
        // all have been asked.
        _friends.AddRange(friends.Where(friend => MayAskAgain(friend.RequestTime))
            .Select(friend => new SendlivesData(friend.UserName, friend.GetTexture() ?? unknown, friend.UserID, false, true)));
        FriendsScrollView.SetInfo(_friends);
        // The rows are built ticked, so the box for all of them has to start ticked too.
        _selectAll.Toggle?.IsOn = true;
    }

    private void OnClickFriendsTab()
    {
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            SwitchTab(toHelpers: false);
        }
    }

    private void SwitchTab(bool toHelpers)
    {
        // Set first, since ShownCount and IsConnectNeed below both read it.
        IsHelper = toHelpers;
        _helperTab.Select(toHelpers);
        _friendsTab.Select(!toHelpers);
        _selectAll.SetActive(!toHelpers);
        HelperScrollView.ActivatePanel(toHelpers);
        FriendsScrollView.ActivatePanel(!toHelpers);
        (toHelpers ? HelperScrollView : FriendsScrollView).RefreshData();
        _explanation.Node.SetActive(ShownCount == 0);
        var friendsKey = IsConnectNeed ? "string_friend_guest_dec" : "string_friend_fb_dec";
        _explanation.SetTextKey(toHelpers ? "string_friend_helper_dec" : friendsKey);
        // The login comes before the count: a guest on the friends tab is offered the connection
        // even when the list is empty.
        _askText.SetTextKey(IsConnectNeed ? "sting_btn_connect" : ShownCount > 0 ? "string_btn_request" : "string_btn_ok");
    }

    private void OnSelectAll(bool isOn)
    {
        // The ticks are kept in the data, which OnClickAsk reads; AllToggle passes the same state
        // to the list's view.
        _friends.ForEach(friend => friend.IsOn = isOn);
        FriendsScrollView.AllToggle(isOn);
    }

    // Without its handler, so that the other rows keep their ticks.
    private void OnUntick()
    {
        _selectAll.Remove();
        _selectAll.Toggle?.IsOn = false;
        // Bound again at the end, or the next tap on the box would leave the rows as they are.
        _selectAll.Set(OnSelectAll);
    }

    private void OnClickAsk()
    {
        if (_isAsking)
        {
            return;
        }

        if (IsConnectNeed)
        {
            Global.WidgetMgr.ShowWidget(Constants.ConnectFacebookPopupWidgetName);
        }
        else if (ShownCount == 0)
        {
            // With nobody left to ask, the button is a plain OK that closes the popup.
            Hide();
        }
        else if (IsHelper)
        {
            Global.BrazeMgr.ActEvent("Normal friends life ask", "Ask", 1);
            Ask([], HelpersTarget);
        }
        else if (_friends.FindAll(friend => friend.IsOn) is [_, ..] ticked)
        {
            Global.BrazeMgr.ActEvent("Facebook friends life ask", "Ask", 1);
            Ask(ticked.ConvertAll(friend => friend.UserID), FriendsTarget);
        }
    }

    private void Ask(List<uint> friendIds, uint target)
    {
        // Set before the request goes out, so that a callback that runs at once still leaves it
        // cleared.
        _isAsking = true;
        Global.RequestPostRequest(friendIds, target, (_, _) => OnAsked(target), OnAskFailed);
    }

    // An ask lost on its way stays kept and goes out later; the player hears of it now.
    private void OnAskFailed()
    {
        _isAsking = false;
        Global.NetMgr.WarnIfLostOnTheWay();
    }

    // The reply has marked the friends asked.
    private void OnAsked(uint target)
    {
        _isAsking = false;
        // The reply can outlive the popup. The flag is cleared by then, but neither the lists nor
        // the mail message follow.
        if (!this.Exists())
        {
            return;
        }

        if (target == HelpersTarget)
        {
            HelperScrollView.ClearData();
        }
        else
        {
            ListFriends();
        }

        // Runs after the list has changed, to refresh the caption, and returns to the tab asked
        // from if the player has switched since.
        SwitchTab(toHelpers: target == HelpersTarget);

        // The answers may be in the mail box already.
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgRefreshMail());
    }
}
