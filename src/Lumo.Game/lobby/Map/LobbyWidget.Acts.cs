/*
 * Turns each act into something the player sees on the lobby: stars, a walk of the marker, a stage
 * change or a popup. OnEventProgress picks the handler by the act's type, and the handler passes
 * the act's completion on to whatever ends last, be it a popup's closing, a tween or an animation.
 * Handlers with nothing to show complete at once or after a pause. They work on the balls, marker
 * and bars that the other parts of the class bind, so OnEnter must have run.
 */
using static Quillmar.Game.Data.eEventActType;

namespace Quillmar.Game.Widget;

// Plays the page's acts. Every path must end by completing its act, or the map stays locked.
public sealed partial class LobbyWidget
{
    private const float StepSeconds = 0.5f;
    private const float StageEndWalkSeconds = 1;
    private const float StarFlightSeconds = 0.5f;
    private const float StarGapSeconds = 0.1f;
    private const float JewelPopSeconds = 0.3f;

    /// <summary>
    /// Kept so that a second reveal can kill the first, as both would scale the same node.
    /// </summary>
    private Tween? _jewelUITweener;

    public void OnEventProgress(LobbyEventInfo act)
    {
        // A type without a case completes at once, so it holds nothing up.
        Action<LobbyEventInfo> play = act.EventType switch
        {
            LOCKINPUT => LockInput,
            SHOWSTAR => ShowStars,
            MOVELEVEL => WalkOn,
            LEVELREWARD => _ => OpenGift(act, eRewardType.LEVEL_CLEAR, null, act.PlayLevel),
            KEPTREWARD => _ => OpenGift(act, eRewardType.KEPT_REWARD, null),
            MOVESTAGE => FlyToNextStage,
            GAMESTARTPOPUP => OfferLevel,
            RELEASEINPUT => ReleaseInput,
            EVENT_REWARD => OpenEventGift,
            DAILYBONUS => ShowDailyBonus,
            EVENT_SHORTMISSION => ShowShortMission,
            LUMOSATRADD or LUMOSATRREWARD => OpenGradeGift,
            QUEST => ShowQuestReward,
            FIRSTATTEMPTLEVEL => _ => FirstAttemptEffectLevelBallBtn(act.PlayLevel, act.Complete),
            QUEST_PROTOCOL => _ => Global.QuestMgr.CheckQuestProgressProtocol(act.Complete),
            LUMOCOIN => RevealJewels,
            _ => _ => act.Complete(),
        };
        play(act);
    }

    private static void OfferLevel(LobbyEventInfo act)
    {
        // The act does not wait for the popup, and completes even when the level or the hearts
        // keep it from opening.
        OnClickLevelBall(act.PlayLevel);
        act.Complete();
    }

    private static void OpenGift(LobbyEventInfo act, eRewardType type, Action? closed, params object[] args)
    {
        if (Global.WidgetMgr.FindWidget<GameRewardPopupWidget>() is not { } gift)
        {
            act.CompleteAfterPause();
            return;
        }

        // The two callbacks become one delegate: the act's completion runs first, then closed. A
        // null closed adds nothing. When the popup was not found above, closed does not run at
        // all.
        gift.SetInfo(type, act.CompleteAfterPause + closed, args);
        gift.Show();
    }

    private static void ShowDailyBonus(LobbyEventInfo act)
    {
        if (!Global.NetMgr.IsConnected || Global.WidgetMgr.FindWidget<DailyBonusPopupWidget>() is not { } calendar)
        {
            act.Complete();
            return;
        }

        // The calendar is brought up to date before it is shown. Without a running daily bonus
        // event it still opens, just not synced.
        if (Global.EventContentsMgr.GetEventManager(eEventContentsType.DAILYBONUS) is DailyBonusEvent daily)
        {
            calendar.SyncDailyBonus(daily);
        }

        calendar.SetInfo(act.Complete);
        calendar.Show();
    }

    private static void ShowShortMission(LobbyEventInfo act)
    {
        if (Global.WidgetMgr.ShowWidget(Constants.ShortMissionEventPopupWidgetName) is ShortMissionEventPopupWidget popup)
        {
            popup.SetCloseCallback(act.Complete);
        }
        else
        {
            act.Complete();
        }
    }

    private static void ShowQuestReward(LobbyEventInfo act)
    {
        if (!Global.NetMgr.IsConnected || !Global.QuestMgr.isRewardQuest)
        {
            act.CompleteAfterPause();
        }
        else if (Global.WidgetMgr.ShowWidget(Constants.QuestPopupWidgetName) is QuestPopupWidget popup)
        {
            popup.SetCloseCallback(act.Complete);
        }
        else
        {
            act.Complete();
        }
    }

    /// <summary>
    /// Goes by position alone and does not check the ball's level, so the act's level must be on
    /// the shown stage. FindBall is the lookup that can answer null.
    /// </summary>
    private Levelball BallOf(LobbyEventInfo act) => _levelBalls[GetLevelBallIndex(act.PlayLevel)];

    private void LockInput(LobbyEventInfo act)
    {
        Lock(true);
        // Init hides the bonus once the playable level is past the stage. It is needed again here,
        // since WalkOn sends the marker to it.
        if (act.IsLastLevel)
        {
            _lobbyBonus.SetActive(true);
        }

        // Init has put the marker on the playable level; this takes it back to the level just
        // played, where WalkOn starts.
        PlaceMarker(GetLevelBallIndex(act.PlayLevel));
        act.Complete();
    }

    private void ReleaseInput(LobbyEventInfo act)
    {
        Lock(false);
        act.Complete();
        // For a first clear the stars are left to the acts that call LumoStarAdd themselves, such
        // as the walk.
        if (!Global.UserMgr.IsFirstClear(act.PlayLevel))
        {
            LumoStarAdd(act.PlayLevel);
        }

        Global.EventContentsMgr.SyncEventInLobby();
    }

    private void ShowStars(LobbyEventInfo act)
    {
        var ball = BallOf(act);
        ball.HideStar();
        After(0, () =>
        {
            RefreshLevelBallBtn(ball.Level, bStarRefresh: true);
            // Must be set before the animation starts, or its end would have no act to complete.
            // The refresh above uses the best stars, while the animation gets the count of this
            // act.
            ball.LevelballEffStarEnd = act.Complete;
            ball.ShowStarAni(act.StarCnt);
        });
    }

    private void WalkOn(LobbyEventInfo act)
    {
        // Both icon animations get this by reference and may change it; what they leave is handed
        // to SetComplate after the walk. After level 7 the balls of 8 and 9 are asked; one that is
        // not on this stage is skipped.
        var delay = StepSeconds;
        var afterNext = act.PlayLevel + 2;
        FindBall(act.PlayLevel + 1)?.IconAni_LevelClear(afterNext, ref delay);
        FindBall(afterNext)?.IconAni_LevelClear(afterNext, ref delay);
        LumoStarAdd(act.PlayLevel);
        // The last level has no next ball on this stage, so the marker walks to the bonus instead,
        // which TakeGift then hides.
        if (act.IsLastLevel)
        {
            _LevelMe.Move(_lobbyBonus.LocalPosition, StageEndWalkSeconds, TakeGift, lastPos: true);
            return;
        }

        var next = GetLevelBallIndex(act.PlayLevel + 1);
        _levelBalls[next].PlayAnimationNextPosition();
        _LevelMe.StandAside(IsRightSideFree(next), StepSeconds);
        _LevelMe.Move(_listBallTrans[next].LocalPosition, StepSeconds, () => act.SetComplate(delay), lastPos: false);

        void TakeGift()
        {
            _lobbyBonus.SetActive(false);
            act.SetComplate(delay);
        }
    }

    private void FlyToNextStage(LobbyEventInfo act)
    {
        // Set before the clip is played, so that the action is in place when the animation calls
        // it. OnClickChangeStage only starts the change, and the stage itself turns in
        // OnComplateMoveStage, so the test that follows may still see the old stage.
        _airBalloonAni.moveAfterAction = () =>
        {
            OnClickChangeStage(eMoveStageType.NEXT);
            if (_currentStage < Global.UserMgr.CurMaxStage)
            {
                PlaceMarker(0);
            }

            act.SetComplate(StepSeconds);
        };
        _aniAirBalloon.Play("AirBalloon_Lobby_out");
    }

    private void OpenEventGift(LobbyEventInfo act) =>
        OpenGift(act, eRewardType.EVENT_REWARD, () => UpdateLevelBallIcon(act.PlayLevel), act.PlayLevel, act.RewardEventType);

    private void OpenGradeGift(LobbyEventInfo act)
    {
        // Both star acts share this popup, but only LUMOSATRADD sends the stars flying first.
        if (act.EventType == LUMOSATRADD)
        {
            LumoStarAdd(act.PlayLevel);
        }

        OpenGift(act, eRewardType.LUMOSTAR_REWARD, CheckLumoStarIcon);
        FBAppEvent.Send<FBAppEvent_LumoStarRank>(e => e.SetLumoStarRank(Stars.Grade, PlayableLevel - 1));
    }

    private void LumoStarAdd(uint playLevel)
    {
        if (Stars.GainLumoStar == 0)
        {
            return;
        }

        // The newest stars fly, the lowest of them first. A gain may be larger than the ball has stars for.
        var gain = (int)Math.Min(Stars.GainLumoStar, StarCount);
        // A level that is not on the shown stage counts as no stars, so nothing flies and the icon
        // is refreshed directly below.
        var stars = FindBall(playLevel) is null ? 0 : (int)Math.Min(Levels.FindLevelStar(playLevel), StarCount);
        // With a gain of 2 and 3 stars, lowest is 1: indexes 2 and 1 are sent, for star objects 3
        // and 2, with 0.2 and 0.1 seconds as their last timing value. Index 1 carries the
        // callback. With a gain of 3 and 1 star the clamp gives 0, and one star is sent.
        var lowest = Math.Max(stars - gain, 0);
        for (var index = stars - 1; index >= lowest; index--)
        {
            _lstLumoStarEff[index].MoveItem(
                FindLevelBallStarObj(playLevel, index + 1)!, Vector2.Zero, StarFlightSeconds, LumoStarEff.FindMoveType(gain, index),
                index * StarGapSeconds, index == lowest ? CheckLumoStarIcon : null);
        }

        // Comes after the gain has been read and before the icon shows the display values.
        Stars.UpdateDisplayData();
        if (stars == 0)
        {
            CheckLumoStarIcon();
        }

        if (Stars.IsDisplayLumoStarMaxGrade())
        {
            _lumoStarIcon.SetData("string_quest_completed");
        }
    }

    private void CheckLumoStarIcon()
    {
        if (Stars.IsDisplayLumoStarMaxGrade())
        {
            _lumoStarIcon.AniOut();
        }
        else
        {
            _lumoStarIcon.SetData(Stars.DisplayGetStar, Constants.MaxLumoStarOneGrade);
        }
    }

    private void RevealJewels(LobbyEventInfo act)
    {
        // Pairs with JewelUICheck, which keeps the jewels hidden after the clear that reaches this
        // level. A user id of 0 gets no reveal.
        if (PlayableLevel != Constants.JewelUIShowLevel || Global.UserMgr.CurUserID == 0)
        {
            act.Complete();
        }
        else if (Global.WidgetMgr.FindWidget<DwarfTipPopupWidget>() is { } tip)
        {
            tip.Callback = () => ShowJewelUIEffect(act.Complete);
            tip.Show();
        }
        else
        {
            ShowJewelUIEffect(act.Complete);
        }
    }

    private void ShowJewelUIEffect(Action callback)
    {
        _jewelUITweener?.Kill();
        ShowJewels(true);
        // The start scale has to be set before the tween, which takes it to 1 in 0.3 seconds and
        // then completes the act.
        _jewelGO.Scale = Constants.LobbyJewelGO.AsVector2();
        _jewelUITweener = _jewelGO.TweenScale(1, JewelPopSeconds).Eased(Ease.Linear).OnComplete(callback);
    }
}
