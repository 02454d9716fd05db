namespace LUMO_INGAME;

// Loading a skill follows the old witch's clips: she flies in, casts the full gauge into the shooter, and leaves.
public sealed partial class BubbleShooter
{
    private const string WitchIdle = "small_idle";

    private Action? _skillChargingActionEndCallback;

    /// <summary>Spends the front bubble, and a move, to charge the gauge; a new turn follows.</summary>
    public void ChargeSkillByShootBubble(Action? chargeComplete)
    {
        if (!isShootReady || ReloadBubbleList.Count == 0 || isSkillBubbleReady())
        {
            chargeComplete?.Invoke();
            return;
        }

        // Recorded first: leaving the player's turn resets the clock that stamps the input.
        BeginAction(ReplayManager.eNoneShootInputDataType.CHARGE_SKILL);
        IngameManager.instance.StartCharge();
        SkillManager.instance.ChargeSkillGauge(Common.SKILL_DEFAULT_CHARGE_VALUE);
        Data.SetBubbleAddCount(-1);

        var spent = ReloadBubbleList[0];
        spent.Node.TweenScale(0, SlideSeconds).Eased(Ease.OutCubic).OnComplete(() =>
        {
            var position = spent.Node.Position;
            ReloadBubbleList.Remove(spent);
            spent.BubbleComponenet.Dispose();
            Gauge.UpdateGauge(position, () =>
            {
                IngameViewManager.instance.ReplayTimeCheck(true);
                IngameManager.instance.StartPlayerTurn();
                chargeComplete?.Invoke();
            });
        });
    }

    private void checkSkillSet(Action? skillCheckEndCallback)
    {
        if (SkillManager.instance.CurrentSkillPoint < Common.SKILL_FULL_CHARGE_VALUE)
        {
            BecomeReady(skillCheckEndCallback);
            return;
        }

        IngameSfx.Play("sfx_in_selvane_skill_bubble_full");
        Witch.SetAnimation(0, Common.SPINE_IN_ANIMATION_NAME, loop: false);
        _skillChargingActionEndCallback = () =>
        {
            _skillChargingActionEndCallback = null;
            SkillManager.instance.ResetSkillGauge();
            Gauge.ResetGauge();
            BecomeReady(skillCheckEndCallback);
        };
    }

    private void updateSpineState(string eventName)
    {
        switch (eventName)
        {
            case "in_and":
                Witch.SetAnimation(0, "setting", loop: false);
                break;
            case "bubble_move":
                SkillBackground.Node.SetActive(true);
                SkillBackground.Play("step1");
                Gauge.MoveSkillCharging(LoadSkillBubble);
                break;
            case "setting_and":
                Witch.SetAnimation(0, "out", loop: false);
                Witch.QueueAnimation(0, WitchIdle, loop: true);
                break;
        }
    }

    /// <summary>The skill brings its own move, so firing it costs none.</summary>
    private void LoadSkillBubble()
    {
        Insert(0, CharacterManager.instance.SkillType, _skillChargingActionEndCallback);
        Data.SetBubbleAddCount(1);
    }
}
