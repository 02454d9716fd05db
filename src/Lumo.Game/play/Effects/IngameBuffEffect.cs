/*
 * Runs the boosters' opening in stages. Play lines up the effects and starts their animations;
 * each finished animation calls OnComplateBuff, which sends its effect flying and counts down.
 * When the count reaches 0, a delayed step hides the effects and broadcasts the full list of
 * boosters. Init must come first, as it collects the effects that exist.
 */
namespace LUMO_INGAME;

/// <summary>Shows the chosen boosters, flies each to what it strengthens, and then announces on the bus that they apply.</summary>
public sealed class IngameBuffEffect : Component
{
    private const float Spacing = 120;
    private const float FlightSeconds = 0.5f;
    private const float ApplyAfterSeconds = 1;

    private static readonly Vector2 ScoreWithoutAnchors = new(0, 610);

    private static readonly Dictionary<eBuffItem, string> Sounds = new()
    {
        [eBuffItem.chargeSkillGauge] = "sfx_in_add_move",
        [eBuffItem.multiScore] = "sfx_in_scorebonus",
        [eBuffItem.tripleSubBubble] = "sfx_in_booster_buff_charge",
    };

    private readonly Dictionary<eBuffItem, AnimatorCheckPoint> _dicBuffItem = [];
    private List<eBuffItem?> _applyBuffItems = [];
    private int _buffCount;
    private Routine? _finalCheck;

    public void Init()
    {
        foreach (var booster in Sounds.Keys)
        {
            if (Node.Find($"FX_StartBuff_{(int)booster}/all")?.Get<AnimatorCheckPoint>() is { } effect)
            {
                _dicBuffItem[booster] = effect;
            }
        }

        HideAll();
    }

    public void Dispose()
    {
        // Stopping the delayed step also cancels its broadcast, so boosters still waiting are not
        // announced after disposal.
        _finalCheck?.Stop();
        HideAll();
    }

    /// <summary>A booster that has no effect to show applies all the same.</summary>
    public void Play(IReadOnlyList<eBuffItem> buffItems)
    {
        _finalCheck?.Stop();
        _applyBuffItems = [.. buffItems.Cast<eBuffItem?>()];
        // Duplicates and boosters without an effect are dropped here for display only; the
        // broadcast list keeps them.
        var shown = buffItems.Distinct().Where(_dicBuffItem.ContainsKey).ToList();
        _buffCount = shown.Count;
        // When all three are shown, a single sound plays instead of three at once.
        foreach (var booster in shown.Count == Sounds.Count ? [eBuffItem.chargeSkillGauge] : shown)
        {
            Global.SoundMgr.PlayInGameSFX(Sounds[booster]);
        }

        foreach (var (index, booster) in shown.Index())
        {
            var effect = _dicBuffItem[booster];
            // Centres the row around 0: two effects stand at -60 and 60, three at -120, 0 and 120.
            effect.Node.Position = new Vector2((index - ((shown.Count - 1) / 2f)) * Spacing, 0);
            effect.Node.SetActive(true);
            effect.PlayAnimation("active", booster, OnComplateBuff);
        }

        // With nothing to show, the count is already 0 and no animation will report back, so this
        // call has to start the wait.
        CheckAllOnTheirWay();
    }

    private static Vector2 TargetOf(eBuffItem booster)
    {
        var view = IngameViewManager.instance;
        // The score's anchor lies in screen space and is converted to the world position that the
        // flight needs. Without the anchor widget a fixed point is used.
        return booster switch
        {
            eBuffItem.chargeSkillGauge => view.SkillGauge.GetSkillGuagePosition(),
            eBuffItem.tripleSubBubble => view.BubbleShooter.GetTripleBuffBublePosition(),
            _ when Global.WidgetMgr.FindWidget<EffectPosWidget>() is { } anchors =>
                view.IngameCamera.ScreenToWorld(anchors.GetObjPos(eGameDataType.multiScore)),
            _ => ScoreWithoutAnchors,
        };
    }

    private void OnComplateBuff(eBuffItem booster)
    {
        _dicBuffItem[booster].Node.TweenPosition(TargetOf(booster), FlightSeconds).Eased(Ease.Linear);
        _buffCount--;
        CheckAllOnTheirWay();
    }

    private void CheckAllOnTheirWay()
    {
        if (_buffCount == 0)
        {
            // The wait begins as the last flight starts, so that flight of 0.5 seconds ends half a
            // second before the effects are hidden.
            _finalCheck = After(ApplyAfterSeconds, () =>
            {
                HideAll();
                Global.BroadCast(eBroadcastHandlerType.Game | eBroadcastHandlerType.Widget, new MsgApplyIngameBuff(_applyBuffItems));
            });
        }
    }

    private void HideAll()
    {
        foreach (var effect in _dicBuffItem.Values)
        {
            // Ends a flight in progress, which would otherwise go on moving the hidden node and
            // disturb its position in the next Play.
            Tween.KillAll(effect.Node);
            effect.Node.SetActive(false);
        }
    }
}
