/*
 * Carries a play from its last turn to its result, or back into play after a loss. StartPlayerTurn
 * chooses between GameClear and GameFail. A clear goes through the final destruction, a bird's
 * closing action if there is one, the bonus shots and the last falling bubbles before HandOnClear
 * reports it. Steps wrapped in WhilePlaying stop once the status is NONE, so leaving the play cuts
 * the chain.
 */
namespace LUMO_INGAME;

public sealed partial class IngameManager
{
    /// <summary>Adds moves after a loss and goes on playing.</summary>
    public void GameContinue(int addBubbleCount, Action? completeCallback = null)
    {
        // A replay never lost, but the coming turn must begin as the recorded one did.
        GameStatus = eGameStatus.GAME_FAILD;
        var effect = Common.Spawn("GameContinueEff", View.BubbleShooter.Node);
        Global.SoundMgr.PlayInGameSFX("sfx_in_add_moves");
        effect.Require<AnimatorCheckPoint>().PlayAnimation("GameContinue", () =>
        {
            // The moves must be in before StartPlayerTurn checks them: with 0 left and 5 added it
            // sees 5 and goes on, otherwise it would fail the play again.
            Data.SetBubbleAddCount(addBubbleCount);
            Pool.Recycle(effect);
            View.BubbleShooter.InitBubbles(WhilePlaying(() =>
            {
                // GameFail had switched to the losing music.
                Global.SoundMgr.PlayMainBGM(eBGMType.InGameBGM, isLoop: true);
                StartPlayerTurn();
                completeCallback?.Invoke();
            }));
        });
    }

    private static void HandOnClear()
    {
        var level = IngameAdaptor.instance.PlayLevel;
        var quests = Global.QuestMgr;
        if (Mode.CurrentGameMode == eGameMode.UPWARD)
        {
            quests.SaveAddProgress(eQuestType.GET_BUBBLE_UPWARD, 1);
        }

        // The score is final here, since this method runs only after the bonus shots and the last
        // drop.
        quests.SaveAddProgress(eQuestType.GET_SCORE, Data.CurrentScore);
        quests.SaveAddProgress(eQuestType.CLEAR_LEVEL, 1, (int)level);
        quests.ShowNotice();
        View.StartGameClearFinal();
        IngameAdaptor.instance.SetGamePlayUserData(eGameStatus.GAME_CLEAR);
        ReplayManager.instance.SetResultData();
        // Asked after SetGamePlayUserData has passed this clear to the player's state; moving it
        // up would ask about the state before the clear.
        if (Global.NetMgr.IsConnected && Global.UserMgr.IsFirstClear(level))
        {
            if (!quests.isQuestLogin)
            {
                quests.RequestLogin(level, null);
            }

            Global.EventContentsMgr.CheckLoginEvent(level);
        }
    }

    private void GameClear()
    {
        GameStatus = eGameStatus.GAME_CLEAR;
        MapManager.instance.StartFinalDestroy(WhilePlaying(() =>
        {
            if (MapManager.instance.PlayingBird is { } bird)
            {
                View.StartUpwardModeClearAction(bird, FireBonusShots);
            }
            else
            {
                FireBonusShots();
            }
        }));
    }

    /// <summary>
    /// The callback needs no guard of its own, as AfterTheLastDrop wraps the step it is given.
    /// </summary>
    private void FireBonusShots() => View.BubbleShooter.GetLastBonusScore(() => AfterTheLastDrop(HandOnClear));

    private void GameFail()
    {
        Global.SoundMgr.PlayMainBGM(eBGMType.InGameBGM_Lose, isLoop: false);
        GameStatus = eGameStatus.GAME_FAILD;
        // Only offers to continue; no result is recorded here. The page is null once the play has
        // been disposed of.
        AfterTheLastDrop(() => _inGamePage?.ShowContinuePopup(Mode.IsHardMode));
    }

    /// <summary>Falling bubbles score when they land, and the result must hold their points.</summary>
    private void AfterTheLastDrop(Action step) => FloatingBubbleManager.instance.WaitForFallingBubbles(WhilePlaying(step));
}
