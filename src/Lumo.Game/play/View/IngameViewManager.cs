/*
 * Finds the parts of the play scene once, then prepares them for each play and takes them down
 * again. Wake looks up the parts, Start supplies a default play if none was prepared, and Init
 * sets the screen, background, grid, shooter and character. Dispose undoes this and does nothing
 * if no Init came before it. During a play other classes use the parts through the properties
 * here, and the recording of inputs reads IngamePlayTime, which ReplayTimeCheck starts and stops.
 */
using System.Collections;

namespace LUMO_INGAME;

/// <summary>The play field's view: it holds the scene's parts, sets them up for each play and keeps the clock of recorded inputs.</summary>
public sealed partial class IngameViewManager : TSingletonWithMono<IngameViewManager>
{
    public const uint BACKGROUND_COUNT = 6;
    public const string CharacterPath = "Prefabs/Character/";

    /// <summary>
    /// The level played when the scene starts without any play having been set.
    /// </summary>
    private const uint UnpreparedLevel = 100;
    private const float HalfHeight = Global.HighMaxResolutionHeight / 2f;
    private const float ReferenceAspect = (float)Global.HighMaxResolutionWidth / Global.HighMaxResolutionHeight;
    private const float ClockTick = 0.1f;

    private Image _ingameBackground = null!;
    private Node _ingameViewGO = null!;
    private Node _characterAnchor = null!;
    private TouchManager _touch = null!;
    private IngameViewEffect _ingameViewEffect = null!;
    private ReplayerConsole? _replayConsole;
    private Routine? _clock;
    /// <summary>
    /// True from the start of Init until Dispose, so a second Dispose returns at once.
    /// </summary>
    private bool _isSetUp;

    /// <summary>The view while the in-game scene is loaded. Unlike the single instance, it is never made on demand.</summary>
    public static IngameViewManager? Current { get => field.OrNull(); private set; }

    public Camera IngameCamera { get; private set; } = null!;

    public BubbleShooter BubbleShooter { get; private set; } = null!;

    public SkillGauge SkillGauge { get; private set; } = null!;

    public BubbleCanvas BubbleMapCanvas { get; private set; } = null!;

    public Node BubbleDropLineTrans { get; private set; } = null!;

    public Node LeftLineTrans { get; private set; } = null!;

    public Node RightLineTrans { get; private set; } = null!;

    public IngameCharacter? IngameCharacter { get; private set; }

    /// <summary>The seconds since the turn began or the last swap or charge ended, in tenths; 0 between turns.</summary>
    public float IngamePlayTime { get; private set; }

    private Node DropLine => BubbleDropLineTrans.Children[0];

    public override void Init()
    {
        // Set first, so that Dispose still takes down a play whose setup was broken off halfway.
        _isSetUp = true;
        SetScreen();
        IngameCamera.Node.LocalPosition = Vector2.Zero;
        _ingameViewGO.SetActive(true);
        SetBackground();
        // A fade left over from the last play would set the line's visibility again when it ended,
        // so it is stopped before the line is hidden.
        Tween.KillAll(DropLine);
        DropLine.SetActive(false);
        _touch.Init();
        _finalSpineAnimationView.Init();
        _ingameViewEffect.Init();
        SkillGauge.Init();
        BuildGrid();
        IngameModeManager.instance.SetTargetGoalCount();
        BubbleShooter.Init();
        BubbleMapCanvas.ResetOriginPosition();
        SetIngameCharacter();
        SetUpwardTopDecoration();
    }

    public void Dispose()
    {
        if (!_isSetUp)
        {
            return;
        }

        // Cleared before anything is taken down, so a call that comes back here in the meantime
        // returns at the guard above.
        _isSetUp = false;
        IngameManager.instance.Dispose();
        StopRoutines();
        _touch.Dispose();
        _finalSpineAnimationView.Dispose();
        _ingameViewEffect.Dispose();
        BubbleShooter.Dispose();
        SkillGauge.Dispose();
        IngameCharacter?.Dispose();
        _replayConsole?.Dispose();
    }

    /// <summary>Starts the play clock afresh, or stops it.</summary>
    public void ReplayTimeCheck(bool run)
    {
        // "is" binds tighter than "!=", so this compares the wanted state with whether the clock
        // is running. Asking a running clock to run changes nothing and keeps its time; to restart
        // from 0 it has to be stopped first.
        if (run != _clock is { IsDone: false })
        {
            _clock?.Stop();
            IngamePlayTime = 0;
            _clock = run ? StartRoutine(Tick()) : null;
        }
    }

    /// <summary>
    /// Fades the line in or out over one second. It is activated even when it is to be hidden,
    /// since the fade has to be seen, and is switched off only at the end. Showing starts from zero
    /// opacity.
    /// </summary>
    public void SetDropLine(bool visible)
    {
        Tween.KillAll(DropLine);
        DropLine.SetActive(true);
        if (visible)
        {
            DropLine.Opacity = 0;
        }

        DropLine.TweenOpacity(visible ? 1 : 0, 1).OnComplete(() => DropLine.SetActive(visible));
    }

    public void StartIngameBuffEffect(IReadOnlyList<eBuffItem> buffItems) => _ingameViewEffect.PlayIngameBuffEffect(buffItems);

    /// <summary>Praises a drop, from level 1 to 3.</summary>
    public void StartFloatingEffect(int level)
    {
        IngameCharacter?.StartFloatingEffect();
        _ingameViewEffect.PlayFloatingEffect(level);
    }

    protected override void Wake()
    {
        // Set as the scene wakes, so Current can be used before Init has run.
        Current = this;
        _touch = Node.Require<TouchManager>();
        IngameCamera = Node.Require<Camera>("IngameCamera");
        BubbleShooter = Part("BubbleShooter").Require<BubbleShooter>();
        SkillGauge = Part("SkillGauge").Require<SkillGauge>();
        BubbleMapCanvas = Part("BubbleMapCanvas").Require<BubbleCanvas>();
        BubbleDropLineTrans = Part("BubbleDropLine");
        LeftLineTrans = Part("LeftLine");
        RightLineTrans = Part("RightLine");
        _ingameBackground = Part("BackgroundSprite").Require<Image>();
        _ingameViewGO = Part("IngameView");
        _characterAnchor = Part("IngameCharacter");
        _finalSpineAnimationView = Part("FinalAnimationView").Require<FinalSpineAnimationView>();
        _ingameViewEffect = Part("IngameViewEffect").Require<IngameViewEffect>();
        _upwardTopDecoration = Part("UpwardTopFrame").Require<AnimatorCheckPoint>();
    }

    protected override void Start()
    {
        var adaptor = IngameAdaptor.instance;
        // No play was set before the scene loaded, so a default one is set and the game manager
        // started before the view's own Init reads the level from the adaptor.
        if (adaptor.ConnectType == IngameAdaptor.eConnectType.NONE)
        {
            adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.INGAME_INFI, UnpreparedLevel);
            IngameManager.instance.Init();
        }

        Init();
    }

    /// <summary>
    /// Fails as the scene loads and names the missing node, rather than letting a null turn up
    /// later in the play.
    /// </summary>
    private Node Part(string name) => Node.FindDeep(name) ?? throw new InvalidOperationException($"The in-game scene has no \"{name}\".");

    private void SetScreen()
    {
        // Above 1 only on screens narrower than the reference. The camera's height then grows by
        // as much as the aspect falls short, which keeps the full width of the field in view: an
        // aspect of 0.8 times the reference gives 1.25. Wider screens keep 1 and see more at the
        // sides. The background and the finale grow by the same factor, so they still fill the
        // view.
        var scale = Math.Max(1, ReferenceAspect / ((float)Screen.Width / Screen.Height));
        IngameCamera.HalfHeight = HalfHeight * scale;
        _ingameBackground.Node.Size = Screen.PhoneSize * scale;
        _finalSpineAnimationView.Node.Scale = new Vector2(FinalViewScale * scale);
    }

    private void SetBackground()
    {
        // Stage 1 uses background 0, stage 6 uses 5, and stage 7 begins again at 0. If the sprite
        // is not found, the present background stays.
        var index = (Utils.GetStageIndexFromLevel(IngameAdaptor.instance.PlayLevel) - 1) % BACKGROUND_COUNT;
        _ingameBackground.Sprite = Global.WidgetMgr.GetSprite($"Ingame/ingame_bg_{index}") ?? _ingameBackground.Sprite;
    }

    private void BuildGrid()
    {
        if (IngameAdaptor.instance.IsReplay)
        {
            // The console is optional: without its template the replay still runs, only without
            // the controls.
            _replayConsole = Templates.Find(Common.UI_RESOUCE_PATH + "IngameReplayer")?.Create().Require<ReplayerConsole>();
            _replayConsole?.Init();
            MapManager.instance.SetReplayMapBubble();
        }
        else
        {
            MapManager.instance.SetMapBubble();
        }
    }

    private void SetIngameCharacter()
    {
        // The previous character has to let go of its events before it goes back to the pool, or
        // it would go on reacting to the new play. There is none yet on the first Init.
        IngameCharacter?.Dispose();
        Pool.Recycle(IngameCharacter?.Node);
        var template = Templates.Require(CharacterPath + DataAsist.ToName(CharacterManager.instance.PlayCharacter));
        var character = Pool.Spawn(template, _characterAnchor);
        // A node from the pool may still carry the place and scale of its last use.
        character.LocalPosition = Vector2.Zero;
        character.Scale = Vector2.One;
        IngameCharacter = character.GetOrAdd<IngameCharacter>();
        IngameCharacter.Init();
    }

    /// <summary>
    /// Adds up fixed ticks instead of measuring time. The tick is added before the wait, so the
    /// first interval already reads 0.1. The loop has no end of its own and runs until
    /// ReplayTimeCheck or Dispose stops it.
    /// </summary>
    private IEnumerator Tick()
    {
        var tick = Wait.Seconds(ClockTick);
        while (true)
        {
            IngamePlayTime += ClockTick;
            yield return tick;
        }
    }
}
