namespace LUMO_INGAME;

public sealed partial class IngameManager
{
    /// <summary>Whether it is the player's turn and the shooter is at rest.</summary>
    public bool AwaitsPlayer => GameStatus == eGameStatus.PLAYER_TURN && View.BubbleShooter.isShootReady;

    // A full gauge still buys one shot.
    private static bool IsOutOfMoves =>
        Data.CurrentBubbleCount <= 0 && SkillManager.instance.CurrentSkillPoint < Common.SKILL_FULL_CHARGE_VALUE;

    public void StartPlayerTurn()
    {
        if (GameStatus == eGameStatus.NONE)
        {
            return;
        }

        // A replay never ends by itself: its record says what followed.
        if (!IsReplay && Mode.isGameModeClear())
        {
            GameClear();
        }
        else if (!IsReplay && IsOutOfMoves)
        {
            GameFail();
        }
        else
        {
            // Where the recorded play ended, it had no further turn for the mirrors to change in.
            var hadEnded = Mode.isGameModeClear() || IsOutOfMoves;
            MapManager.instance.RefreshBubbleFieldDataListCount();
            View.BubbleShooter.ReloadBubble(WhilePlaying(() =>
            {
                GameStatus = eGameStatus.PLAYER_TURN;
                if (!hadEnded)
                {
                    MapManager.instance.ChangeMirrorBubbles();
                }
            }));
        }

        Global.QuestMgr.ShowNotice();
    }

    /// <summary>Adds moves within a turn and fills the queue from them. Behind a loaded item, that is left to the next reload.</summary>
    public void AddMoves(int count, Action completeCallback)
    {
        Data.SetBubbleAddCount(count);
        Global.SoundMgr.PlayInGameSFX("sfx_in_add_move");
        if (View.BubbleShooter.isItemShoot)
        {
            completeCallback();
        }
        else
        {
            View.BubbleShooter.ReloadBubble(WhilePlaying(completeCallback));
        }
    }

    public void StartCharge() => GameStatus = eGameStatus.CHARGE_SKILL;

    public void StartShooting() => GameStatus = eGameStatus.SHOOTING;

    /// <summary>A shot has stopped against a bubble or the top frame.</summary>
    public void StartCheckShootResult(ShootBubble shootBubble, IngameCollider ingameCollider)
    {
        if (TryEnter(eGameStatus.SHOOT_RESULT))
        {
            CollisionManager.instance.CheckShootBubbleCollision(shootBubble, null, ingameCollider, WhilePlaying(EndShootResult));
        }
    }

    /// <summary>A laser has passed through these.</summary>
    public void StartCheckShootResult(List<IngameCollider> ingameColliders)
    {
        if (TryEnter(eGameStatus.SHOOT_RESULT))
        {
            CollisionManager.instance.CheckShootBubbleCollision(
                null, ingameColliders, hasHit => WhilePlaying(hasHit ? EndShootResult : StartBubbleTurn)());
        }
    }

    public void StartBubbleTurn()
    {
        if (TryEnter(eGameStatus.BUBBLE_TURN))
        {
            MapManager.instance.StartBubbleTurnAction(WhilePlaying(EndBubbleTurn));
        }
    }

    private bool TryEnter(eGameStatus status)
    {
        if (GameStatus != eGameStatus.NONE)
        {
            GameStatus = status;
        }

        return GameStatus == status;
    }

    private void EndShootResult()
    {
        Mode.CheckGoalCount(eGameMode.RESCUE);
        View.BubbleMapCanvas.SetMapCanvas(false, StartBubbleTurn);
    }

    private void EndBubbleTurn()
    {
        Mode.CheckGoalCount(eGameMode.UPWARD);
        Mode.CheckGoalCount(eGameMode.ALL_CLEAR);
        View.BubbleMapCanvas.SetMapCanvas(false, WhilePlaying(() =>
        {
            FloatingBubbleManager.instance.CheckFloatingBubble();

            // That drop can be what meets the goal.
            Mode.CheckGoalCount(eGameMode.NONE);
            StartPlayerTurn();
        }));
    }
}
