using System.Collections;

namespace Quillmar.Game.Widget;

// From the play button into the level: a heart, perhaps an ad, then the start.
public partial class GameStartPopupWidget_Normal
{
    private const uint InterstitialAdId = 3;
    private const float FadeOutSeconds = 0.5f;

    private bool _isStarting;

    private static UserHeart Heart => Global.UserMgr.GetData<UserHeart>();

    /// <summary>Whether the player has a heart to play with. If not, opens the lives popup.</summary>
    public static bool CheckHearts()
    {
        if (Heart.IsInfinityHeart() || Heart.AbleUseHeart())
        {
            return true;
        }

        (Global.WidgetMgr.ShowWidget(Constants.LivesInfoPopupWidgetName) as LivesInfoPopupWidget)?.SetInfo();
        return false;
    }

    private void OnClickPlay()
    {
        // The retry of a test play stays one, and is free.
        var adaptor = IngameAdaptor.instance;
        var connectType = adaptor.IsTestPlay ? adaptor.ConnectType : IngameAdaptor.eConnectType.NORMAL_GAME;
        if (_isStarting || !(adaptor.IsTestPlay || CheckHearts()) || !adaptor.SetIngamePlayData(connectType, CurLevel))
        {
            return;
        }

        _isStarting = true;
        if (!adaptor.IsTestPlay && !Heart.IsInfinityHeart() && CurLevel > Constants.FirstLevel)
        {
            Heart.SetCurrent(Heart.CurrentCnt - 1);
        }

        Global.AdsManager.ShowInterstitial(wasShown => StartRoutine(StartAfterAd(wasShown)));
    }

    private IEnumerator StartAfterAd(bool wasShown)
    {
        yield return Wait.EndOfFrame;
        if (wasShown)
        {
            // The heart is paid, so the level starts whatever becomes of the request.
            var isAnswered = false;
            Global.RequestAds(InterstitialAdId, (_, _) => isAnswered = true, () => isAnswered = true);
            yield return Wait.Until(() => isAnswered);
        }

        GameStart();
    }

    private void GameStart()
    {
        var character = IngameAdaptor.instance.PlayCharacter;
        List<eBuffItem> buffs = [.. _buffs.Where(buff => buff.IsValid).Select(buff => buff.BuffItem)];
        Global.RequestGameStart(CurLevel);
        if (character != eCharacterType.NONE)
        {
            Global.BrazeMgr.ActEvent($"{DataAsist.ToName(character)} play", "Play", 1);
        }

        Global.UserMgr.TryLevel(CurLevel);
        FBAppEvent.Send<FBAppEvent_LvStart>(e => e.SetLevelStart(CurLevel, _recommended, character, buffs));
        if (!IsInLevel)
        {
            IngameAdaptor.instance.GoIngameScene(0, FadeOutSeconds, isAsync: false, showLoading: true, buffs);
            return;
        }

        IngameManager.instance.GameRetry();
        if (buffs.Count > 0)
        {
            IngameManager.instance.SetIngameBuff(buffs);
        }

        base.Hide();
    }
}
