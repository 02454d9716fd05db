namespace LUMO_INGAME;

/// <summary>The shooter: its queue of bubbles, its item slot and its move counter.</summary>
public sealed partial class BubbleShooter : Component
{
    public static readonly Vector2 SHOOT_POSITION_VECTOR = new(0, 0);
    public static readonly Vector2 READY_POSITION_VECTOR = new(70, -43);
    public static readonly Vector2 SKILL_POSITION_VECTOR = new(38, -111);
    public static readonly Vector2 BUFF_POSITION_VECTOR = new(-26, -117);

    private const int UsualEquipCount = 2;
    private const int FewMoves = 5;

    private static readonly Color WHITE_MOVE_TEXT_COLOR = Color.Bytes(24, 53, 146);
    private static readonly Color RED_MOVE_TEXT_COLOR = Color.Bytes(207, 40, 43);

    private eGameStatus _lastStatus;

    /// <summary>The queue; the first fires next. The shooter owns these bubbles until they are fired.</summary>
    public List<ShootBubble> ReloadBubbleList { get; } = [];

    public ShootBubble? ItemBubble { get; private set; }

    /// <summary>Whether a shot, a swap or a charge is accepted.</summary>
    public bool isShootReady { get; private set; }

    /// <summary>An item is loaded, or was fired and the queue has not come back yet.</summary>
    public bool isItemShoot { get; private set; }

    /// <summary>The places for coloured bubbles; a skill bubble comes on top.</summary>
    public int EnableEquipCount { get; private set; } = UsualEquipCount;

    public eBubbleType LastShootType { get; private set; }

    public GuideLine IngameGuideLine => field ??= Node.Require<GuideLine>("GuideLine");

    private static IngameDataManager Data => IngameDataManager.instance;

    private static SkillGauge Gauge => IngameViewManager.instance.SkillGauge;

    private AnimatorCheckPoint ShooterAnim => field ??= Node.Require<AnimatorCheckPoint>("ShooterContainer");

    private AnimatorCheckPoint Beam => field ??= Node.Require<AnimatorCheckPoint>("MoonlightBeam");

    private Rig Witch => field ??= Node.Require<Rig>("WitchCharacter");

    private Animator SkillBackground => field ??= Node.Require<Animator>("skill_background_ani");

    private Label MoveCounter => field ??= Node.Require<Label>("ShooterContainer/BubbleLeftCount");

    /// <summary>Fills the queue for a new play. The shooter stays hidden until the intro is over.</summary>
    public void Init()
    {
        Dispose();
        Witch.SetAnimation(0, WitchIdle, loop: true);
        updateBubbleCount(Data.CurrentBubbleCount);
        _staticSetBubbleTypeList = new Queue<eBubbleType>(Data.CurrentLevelStaticBubbleType);
        InitBubbles(GuideLineManager.instance.Init);

        Beam.UpdateCustomEndCallback += laserShootResultCallback;
        Witch.EventRaised += updateSpineState;
        Data.UpdateCurrentBubbleCount += updateBubbleCount;
        IngameManager.instance.UpdateGameStatus += updateGameStatus;
    }

    public void Dispose()
    {
        Unsubscribe();
        Tween.KillAll(this);
        HideBeam();
        SkillBackground.Node.SetActive(false);
        Node.SetActive(false);
        GuideLineManager.instance.Dispose();
        IngameSoundManager.instance.ResetShooterIdleSound();

        ReloadBubbleList.ForEach(queued => queued.BubbleComponenet.Dispose());
        ReloadBubbleList.Clear();
        DisposeItem();
        (isShootReady, _bubbleHide, EnableEquipCount, _skillChargingActionEndCallback) = (false, false, UsualEquipCount, null);
    }

    /// <summary>The kind that fires next; EMPTY when there is none.</summary>
    public eBubbleType ShootReadyBubbleType() =>
        (isItemShoot ? ItemBubble : ReloadBubbleList.FirstOrDefault())?.GetBubbleType() ?? eBubbleType.EMPTY;

    public Vector2 ShootReadyBubblePosition() => ReloadBubbleList.FirstOrDefault()?.Node.Position ?? Vector2.Zero;

    public bool isSkillBubbleReady() => ReloadBubbleList.Exists(static queued => BubbleManager.isSkillBubbleType(queued.GetBubbleType()));

    public bool IsQueued(eBubbleType kind) => ReloadBubbleList.Exists(queued => queued.GetBubbleType() == kind);

    public Vector2 GetTripleBuffBublePosition() => Node.Position + SKILL_POSITION_VECTOR;

    /// <summary>Comes while the first reload runs, which then fills the third place.</summary>
    public void ApplyTripleSubBuff() => (isShootReady, EnableEquipCount) = (false, UsualEquipCount + 1);

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        Beam.UpdateCustomEndCallback -= laserShootResultCallback;
        Witch.EventRaised -= updateSpineState;
        Data.UpdateCurrentBubbleCount -= updateBubbleCount;
        IngameManager.instance.UpdateGameStatus -= updateGameStatus;
    }

    private ShootBubble Make(eBubbleType kind, Vector2 position) =>
        BubbleManager.CreateBubble(kind, position, Node).ShootBubbleComponent
        ?? throw new InvalidOperationException($"A bubble of kind {kind} cannot be fired.");

    private void updateBubbleCount(int count)
    {
        MoveCounter.Text = count.ToString();
        MoveCounter.Color = count <= FewMoves ? RED_MOVE_TEXT_COLOR : WHITE_MOVE_TEXT_COLOR;
    }

    private void updateGameStatus(eGameStatus gameStatus)
    {
        // Coming back from a pause is no new turn, and must not make draws that the replay lacks.
        if (gameStatus == eGameStatus.PLAYER_TURN && _lastStatus != eGameStatus.GAME_PAUSE)
        {
            checkLeftFieldBubbleColorChange();
        }
        else if (gameStatus == eGameStatus.GAME_START)
        {
            Node.SetActive(true);
            ShooterAnim.PlayAnimation("in", () => ShooterAnim.PlayAnimation("idle"));
        }

        _lastStatus = gameStatus;
    }
}
