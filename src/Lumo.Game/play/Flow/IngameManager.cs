namespace LUMO_INGAME;

/// <summary>Runs one play of a level as a chain of turn states.</summary>
public sealed class IngameManager : TSingleton<IngameManager>
{
    public event Action<eGameStatus>? UpdateGameStatus;

    public int UseableBubbleCount { get; set; }

    public eGameStatus GameStatus
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UpdateGameStatus?.Invoke(value);
            }
        }
    }

    private static IngameViewManager View => IngameViewManager.instance;

    public void StartPlayerTurn()
    {
        MapManager.instance.RefreshBubbleFieldDataListCount();
        View.BubbleShooter.ReloadBubble(() =>
        {
            GameStatus = eGameStatus.PLAYER_TURN;
            MapManager.instance.ChangeMirrorBubbles();
        });
    }

    public void StartCharge() => GameStatus = eGameStatus.CHARGE_SKILL;

    public void StartShooting() => GameStatus = eGameStatus.SHOOTING;

    public void StartCheckShootResult(ShootBubble shootBubble, IngameCollider ingameCollider)
    {
        GameStatus = eGameStatus.SHOOT_RESULT;
        CollisionManager.instance.CheckShootBubbleCollision(shootBubble, null, ingameCollider, EndShot);
    }

    public void StartCheckShootResult(List<IngameCollider> ingameColliders)
    {
        GameStatus = eGameStatus.SHOOT_RESULT;
        CollisionManager.instance.CheckShootBubbleCollision(null, ingameColliders, _ => EndShot());
    }

    public void StartBubbleTurn()
    {
        GameStatus = eGameStatus.BUBBLE_TURN;
        MapManager.instance.StartBubbleTurnAction(() => View.BubbleMapCanvas.SetMapCanvas(false, () =>
        {
            FloatingBubbleManager.instance.CheckFloatingBubble();
            StartPlayerTurn();
        }));
    }

    private void EndShot() => View.BubbleMapCanvas.SetMapCanvas(false, StartBubbleTurn);
}
