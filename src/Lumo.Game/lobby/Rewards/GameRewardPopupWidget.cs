using System.Collections;

namespace Quillmar.Game.Widget;

/// <summary>
/// The gift box. The first tap opens it and its rewards fly out, the second grants them. A box whose rewards cannot be had closes
/// and grants nothing. Either way the opener's callback runs.
/// </summary>
public sealed partial class GameRewardPopupWidget : WidgetBase
{
    public const string IdleState = "Box_Idle";
    public const string OpenState = "Box_Open";

    private const float REWARDITEM_WIDTH = 224;
    private const float REWARDITEM_HEIGHT = 230;
    private const int Columns = 3;
    private const float PushGapSeconds = 0.2f;

    private readonly List<RewardItem> _rewardItemList = [];
    private List<RewardItemData> _rewardItemDataList = [];
    private eRewardType _rewardType;
    private uint _rewardLevel;
    private eEventContentsType _rewardEventType;
    private int _rewardQuestIndex;

    // How many of the rewards that an earlier run left the box showed; a call sent again may add more while it is open.
    private int _earlierShown;
    private UIModuleButton _nextButton = null!;
    private Node _rewardItemCanvasTrans = null!;
    private Node _rewardBoxContainerTrans = null!;
    private int _effectCounter;
    private Action? _closeCallback;

    public ePopupState PopupState
    {
        get;
        private set
        {
            field = value;
            var key = value == ePopupState.GET_REWARD ? "string_btn_claim" : "string_btn_open";
            _nextButton.Node.Require<LocalizationText>("txt").SetTextKey(key);
        }
    }

    /// <summary>Call it before showing the popup.</summary>
    /// <param name="args">A level clear takes its level, an event its level and kind, a quest its index; the others take nothing.</param>
    public void SetInfo(eRewardType rewardType, Action? popupCloseCallBack, params object[] args)
    {
        (_rewardType, _closeCallback) = (rewardType, popupCloseCallBack);
        switch (rewardType)
        {
            case eRewardType.LEVEL_CLEAR:
                _rewardLevel = (uint)args[0];
                break;
            case eRewardType.EVENT_REWARD:
                (_rewardLevel, _rewardEventType) = ((uint)args[0], (eEventContentsType)args[1]);
                break;
            case eRewardType.QUEST_REWARD:
                _rewardQuestIndex = (int)args[0];
                break;
        }
    }

    /// <summary>Does nothing: a reward would be lost, so only the popup closes itself.</summary>
    public override void Hide(float deactiveTime = 0)
    {
    }

    protected override void OnEnter()
    {
        var panel = Node.Require("Canvas/Center_Panel");
        _nextButton = panel.BindButton("Button_Next", OnClickButton);
        _rewardBoxContainerTrans = panel.Require("Rewards/RewardBoxContainer");
        _rewardItemCanvasTrans = panel.Require("Rewards/RewardItemCanvas");
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        if (BoxName() is { } name && _rewardBoxContainerTrans.Find(name) is { } chosen)
        {
            foreach (var box in _rewardBoxContainerTrans.Children)
            {
                box.SetActive(box == chosen);
            }

            chosen.Require<Animator>().Play(IdleState);
        }

        (_rewardItemDataList, _earlierShown) = ([], 0);
        PopupState = ePopupState.OPEN_BOX;
        _nextButton.SetActive(true);
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        _closeCallback?.Invoke();
    }

    private static Vector2 PlaceOf(int index, int count)
    {
        var column = count < Columns ? index - ((count - 1) / 2f) : (index % Columns) - 1;
        var row = count <= Columns ? 0 : 0.5f - ((count - 1) / Columns) + ((count - 1 - index) / Columns);
        return new Vector2(column * REWARDITEM_WIDTH, row * REWARDITEM_HEIGHT);
    }

    private void OnClickButton()
    {
        _nextButton.SetActive(false);
        if (PopupState == ePopupState.GET_REWARD)
        {
            getReward();
            return;
        }

        Global.SoundMgr.PlayLobbySFX("sfx_lobby_gift_box_open");
        var box = _rewardBoxContainerTrans.Children.FirstOrDefault(box => box.IsActiveSelf);
        box?.Require<AnimatorCheckPoint>().PlayAnimation(OpenState, GatherRewards);
    }

    private void checkHaveReward(IEnumerable<RewardItemData?>? rewards)
    {
        // A reply can outlive the page.
        if (!this.Exists())
        {
            return;
        }

        _rewardItemDataList = [.. (rewards ?? []).OfType<RewardItemData>()];
        if (_rewardItemDataList.Count > 0)
        {
            StartRoutine(pushRewardItem());
        }
        else
        {
            Close();
        }
    }

    private IEnumerator pushRewardItem()
    {
        _effectCounter = 0;
        foreach (var (index, reward) in _rewardItemDataList.Index())
        {
            var item = Pool.Spawn(Templates.Require(RewardItem.TemplatePath), _rewardItemCanvasTrans).Require<RewardItem>();
            item.SetInfo(reward.itemType, reward.value);
            item.StartPushItemEffect(_rewardBoxContainerTrans.Position, PlaceOf(index, _rewardItemDataList.Count), pushComplete);
            _rewardItemList.Add(item);
            yield return Wait.Seconds(PushGapSeconds);
        }
    }

    private void pushComplete()
    {
        if (++_effectCounter == _rewardItemDataList.Count)
        {
            PopupState = ePopupState.GET_REWARD;
            _nextButton.SetActive(true);
        }
    }

    // The grants and the end of the box that holds them reach the disk together, so that a run ending in between pays once.
    private void getReward()
    {
        Global.UserMgr.SaveTogether(() =>
        {
            _rewardItemDataList.ForEach(reward => Global.UserMgr.GrantReward(reward.itemType, reward.value));
            Opened();
        });
        Global.UserMgr.GetData<UserHeart>().UpdateDisplayInfinityHeart();
        _rewardItemList.ForEach(item => Pool.Recycle(item.Node));
        _rewardItemList.Clear();
        base.Hide();
    }

    private void Close()
    {
        Opened();
        base.Hide();
    }

    // The stored state holds what a box shows until it has been opened.
    private void Opened()
    {
        var user = Global.UserMgr;
        switch (_rewardType)
        {
            case eRewardType.EVENT_REWARD when _rewardItemDataList.Count > 0:
                user.BoxOpened(ClaimedEventRewards());
                break;
            case eRewardType.LEVEL_CLEAR:
                user.LevelBoxOpened(_rewardLevel);
                break;
            case eRewardType.QUEST_REWARD when Quest?.RewardPiece is { } piece:
                user.BoxOpened([piece.AsReward()]);
                break;
            case eRewardType.POP_QUEST_REWARD:
                user.BoxOpened(Global.QuestMgr.popQuestData?.GetRewardList ?? []);
                break;
            case eRewardType.LUMOSTAR_REWARD:
                user.GetData<UserLumoStar>().ResetReward();
                break;
            case eRewardType.KEPT_REWARD:
                user.EarlierBoxOpened(_earlierShown);
                break;
        }
    }

    private IEnumerable<stResRewards> ClaimedEventRewards() => _rewardEventType switch
    {
        eEventContentsType.DAILYBONUS => DailyBonus?.ClaimedRewards ?? [],
        eEventContentsType.SHORTMISSION => MissionGifts.Mission?.ClaimedRewards ?? [],
        _ => [],
    };
}
