/*
 * Keeps the skill points and carries out skill shots. ChargeSkillGauge, the buff and the reset
 * change only the number; SkillGauge reads it when its own update methods are called.
 * StartSkillShot gets the cells from AreaOf and either marks them for the guide line or has their
 * bubbles destroyed.
 */
namespace LUMO_INGAME;

/// <summary>The skill points, and what a skill shot destroys.</summary>
public sealed class SkillManager : TSingleton<SkillManager>
{
    private const int TutorialCharges = 4;

    public float CurrentSkillPoint { get; private set; }

    /// <summary>The cells of a skill around the cell it hit, inside the grid or not, in the order they pop.</summary>
    public static Cell[] AreaOf(eBubbleType skillType, Cell hit)
    {
        // Rows are staggered, so the side on which a neighbouring row's second cell lies depends
        // on the hit row. The step (side, 1) becomes Offset(1, -1) from a shifted row and
        // Offset(-1, -1) from another.
        var side = hit.IsShifted ? 1 : -1;
        (int Across, int Up)[] steps = skillType switch
        {
            eBubbleType.SKILL_CIRCLE => [(-1, 0), (0, 0), (1, 0), (0, 1), (side, 1), (0, 2)],
            eBubbleType.SKILL_VERTICAL => [(0, 0), (0, 1), (side, 1), (0, 2), (0, 3), (side, 3)],
            eBubbleType.SKILL_HORIZONTAL => [(-2, 0), (-1, 0), (0, 0), (1, 0), (2, 0)],
            eBubbleType.SKILL_V => [(0, 0), (0, 1), (side, 1), (1, 2), (-1, 2), (-side, 3), (2 * side, 3)],
            _ => [],
        };
        return Array.ConvertAll(steps, step => hit.Offset(step.Across, -step.Up));
    }

    public override void Init() => ResetSkillGauge();

    public void Dispose()
    {
    }

    /// <summary>In the character's tutorial level every charge fills a quarter.</summary>
    public void ChargeSkillGauge(int addPoint)
    {
        // Replaces the caller's amount, so a first hit and a longer combo charge alike here.
        if (Global.GameDataMgr.IsTutorialLevel(CharacterManager.instance.PlayCharacter, IngameAdaptor.instance.PlayLevel))
        {
            addPoint = Common.SKILL_FULL_CHARGE_VALUE / TutorialCharges;
        }

        CurrentSkillPoint = Math.Min(CurrentSkillPoint + addPoint, Common.SKILL_FULL_CHARGE_VALUE);
    }

    /// <summary>
    /// Sets the points instead of adding, so whatever was charged before is lost.
    /// </summary>
    public void ApplySkillChargeBuff() => CurrentSkillPoint = Common.SKILL_FULL_CHARGE_VALUE / 2f;

    public void ResetSkillGauge() => CurrentSkillPoint = 0;

    public void StartSkillShot(eBubbleType skillType, int posXIndex, int posYIndex, Action? shotComplete, bool guide)
    {
        var hit = new Cell(posXIndex, posYIndex);
        var area = AreaOf(skillType, hit);
        // A preview only marks cells and completes at once; it destroys nothing and adds no quest
        // progress.
        if (guide)
        {
            GuideLineManager.instance.MarkCells(area);
            shotComplete?.Invoke();
            return;
        }

        var targets = BubbleManager.BubblesIn(area);
        // With no targets, quest progress and sound are skipped, but DestroyBubbles is still
        // called, because shotComplete is handed on only through it.
        if (targets.Count > 0)
        {
            Global.QuestMgr.SaveAddProgress(QuestOf(skillType), [targets.Count]);
            IngameSfx.Play("sfx_in_selvane_skill_bubble_explosion");
        }

        // The hit cell counts as the centre only if it holds something that is not a bird; an
        // empty cell gives Cell.None.
        var centre = MapManager.instance[hit] is { IsBird: false } ? hit : Cell.None;
        DestroyBubbleManager.instance.DestroyBubbles(targets, centre.X, centre.Y, _ => shotComplete?.Invoke(), eDestroyType.SKILL);
    }

    private static eQuestType QuestOf(eBubbleType skillType) => skillType switch
    {
        eBubbleType.SKILL_VERTICAL => eQuestType.USE_SKILL_BRAMBLET,
        eBubbleType.SKILL_HORIZONTAL => eQuestType.USE_SKILL_FERRICK,
        eBubbleType.SKILL_V => eQuestType.USE_SKILL_LION,
        _ => eQuestType.USE_SKILL_WRENNA,
    };
}
