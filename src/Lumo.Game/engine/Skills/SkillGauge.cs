/*
 * Shows the points held by SkillManager as a fill that catches up with them step by step.
 * UpdateComboGauge adds points and calls UpdateGauge, which sets the target; a rise sends a spark
 * first, and FixedStep then moves the fill and runs the waiting callback at the target.
 * MoveSkillCharging flies the ball to the shooter, and clip events bring it back and run that
 * second callback. Wake has to store the resting place before Init uses it.
 */
namespace LUMO_INGAME;

/// <summary>The crystal ball beside the shooter that shows the skill points. Full, it flies into the shooter.</summary>
public sealed class SkillGauge : Component, IClipListener
{
    /// <summary>
    /// Added once per fixed step, so filling from empty to full takes about 100 steps.
    /// </summary>
    private const float FillPerStep = 0.01f;

    private Node? _skillPointerGO;
    private float _currentGaugeValue;
    private float _targetGaugeValue;
    private Action? _fullChargingCallback;
    private Action? _updateGaugeCallback;

    public Vector2 ReadyLocalPosition { get; private set; }

    /// <summary>The fill is moving towards its target.</summary>
    public bool isChaging { get; private set; }

    /// <summary>
    /// The share of a full charge, where 1 is full. The points are a float, so the division keeps
    /// its fraction.
    /// </summary>
    private static float Charge => SkillManager.instance.CurrentSkillPoint / Common.SKILL_FULL_CHARGE_VALUE;

    private Animator Animator => field ??= Node.Require<Animator>();

    private Image Fill => field ??= Node.Require<Image>("skill_bubble_in/SkillGauge");

    private Node Shadow => field ??= Node.Require("Skillshadow");

    public void Init()
    {
        // Drops the earlier status subscription and stops a running flight, so a repeated Init
        // neither subscribes twice nor has its position overwritten by an old tween.
        Dispose();
        Node.LocalPosition = ReadyLocalPosition;
        ResetGauge();
        _targetGaugeValue = Fill.FillAmount = Charge;
        SkillIconSetting();
        IngameManager.instance.UpdateGameStatus += updateGameStatus;
        Node.SetActive(false);
    }

    /// <summary>
    /// Waiting callbacks are dropped here without being run.
    /// </summary>
    public void Dispose()
    {
        IngameManager.instance.UpdateGameStatus -= updateGameStatus;
        Tween.KillAll(Node);
        RemovePointer();
        (isChaging, _fullChargingCallback, _updateGaugeCallback) = (false, null, null);
    }

    public void SkillIconSetting()
    {
        var skill = CharacterManager.instance.SkillType;
        foreach (var (index, icon) in Node.Require("skill_bubble_in/SkillBall_img").Children.Index())
        {
            // The child at index 0 stands for SKILL_CIRCLE, so the icons must be in the order of
            // the skill kinds in the enum.
            icon.SetActive(index == skill - eBubbleType.SKILL_CIRCLE);
        }
    }

    public void StartInAnimation()
    {
        Node.SetActive(true);
        Animator.Play("step0");
        Shadow.SetActive(true);
    }

    public void ResetGauge()
    {
        _targetGaugeValue = 0;
        Show(0);
    }

    /// <summary>Charges for the combo that has just changed, unless a skill bubble is still waiting.</summary>
    public void UpdateComboGauge()
    {
        var combo = IngameDataManager.instance.CurrentCombo;
        if (combo > 0 && !IngameViewManager.instance.BubbleShooter.isSkillBubbleReady())
        {
            SkillManager.instance.ChargeSkillGauge(combo == 1 ? Common.SKILL_DEFAULT_CHARGE_VALUE : Common.SKILL_COMBO_CHARGE_VALUE);
        }

        // Runs even when nothing was charged, so the fill also follows points that changed
        // elsewhere.
        UpdateGauge(CollisionManager.instance.ShootBubblePosition, null);
    }

    /// <summary>Brings the fill to the points. A rise begins with a spark that flies in from a world position.</summary>
    public void UpdateGauge(Vector2 pointerStartPosition, Action? updateComplete)
    {
        _targetGaugeValue = Charge;
        // Exact comparison works because FixedStep ends by showing the target itself. With nothing
        // to move, the callback has to run here.
        if (_targetGaugeValue == _currentGaugeValue)
        {
            updateComplete?.Invoke();
            return;
        }

        // A call without a callback, as from UpdateComboGauge, keeps the one still waiting; a new
        // callback replaces it.
        _updateGaugeCallback = updateComplete ?? _updateGaugeCallback;
        if (_targetGaugeValue < _currentGaugeValue)
        {
            // A drop needs no spark and no gradual steps: going from 1 to 0, the next FixedStep
            // finds the value above its target and sets 0 at once.
            isChaging = true;
            return;
        }

        RemovePointer();
        _skillPointerGO = Common.Spawn("SkillPointer", Node);
        _skillPointerGO.Position = pointerStartPosition;
        _skillPointerGO.TweenLocalPosition(Vector2.Zero, 0.3f).OnComplete(() =>
        {
            RemovePointer();
            IngameSfx.Play("sfx_in_booster_bubble_charge");
            StartFilling();
        });
    }

    public void ChargeSkillGuageByIngameBuff()
    {
        // Fills without a spark and takes no callback, but one left by an earlier UpdateGauge
        // still runs at the end.
        _targetGaugeValue = Charge;
        StartFilling();
    }

    public Vector2 GetSkillGuagePosition() => Node.Position;

    /// <summary>Flies above the shooter and bursts there; calls back when that clip has ended.</summary>
    public void MoveSkillCharging(Action? moveEndCallback)
    {
        Shadow.SetActive(false);
        var target = IngameViewManager.instance.BubbleShooter.Node.Position + new Vector2(0, 180);
        Node.TweenPosition(target, 0.6f).Eased(Ease.OutCubic).OnComplete(() =>
        {
            Animator.Play("step3");
            // Stored only on arrival, so an end event during the flight cannot run it early.
            _fullChargingCallback = moveEndCallback;
        });
    }

    void IClipListener.OnClipEvent(string name)
    {
        switch (name)
        {
            case "chargeAnimationEndCallback":
                // The ball is back in its place before the callback runs, so the callback may move
                // it again.
                Node.LocalPosition = ReadyLocalPosition;
                RunOnce(ref _fullChargingCallback);
                break;
            case "inAnimationEndCallback" or "getEffEndCallback":
                Animator.Play("step1");
                break;
        }
    }

    protected override void Wake() => ReadyLocalPosition = Node.LocalPosition;

    protected override void OnDestroyed() => IngameManager.instance.UpdateGameStatus -= updateGameStatus;

    protected override void FixedStep()
    {
        // The last step may pass the target: from 0.295 towards 0.3 it shows 0.305, and the next
        // step takes the other branch and sets 0.3.
        if (isChaging && _currentGaugeValue < _targetGaugeValue)
        {
            Show(_currentGaugeValue + FillPerStep);
        }
        else if (isChaging)
        {
            // Cleared before the callback, which may start another charge that must not be
            // switched off afterwards.
            isChaging = false;
            Show(_targetGaugeValue);
            RunOnce(ref _updateGaugeCallback);
        }
    }

    private static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        // Emptied before the call, so a callback that registers a successor does not have it
        // wiped.
        callback = null;
        pending?.Invoke();
    }

    private void Show(float value) => Fill.FillAmount = _currentGaugeValue = value;

    private void StartFilling()
    {
        isChaging = true;
        Animator.Play("step2");
    }

    private void RemovePointer()
    {
        if (_skillPointerGO is { } pointer)
        {
            _skillPointerGO = null;
            // The tween ends before the node returns to the pool, or it could go on moving a node
            // already in use again.
            Tween.KillAll(pointer);
            Pool.Recycle(pointer);
        }
    }

    private void updateGameStatus(eGameStatus status)
    {
        if (status == eGameStatus.GAME_START)
        {
            StartInAnimation();
        }
    }
}
