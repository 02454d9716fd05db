namespace LUMO_INGAME;

/// <summary>The dotted line from the shooter, in the colour of the bubble about to fire.</summary>
public sealed class GuideLine : Component
{
    private const float ShortestLeg = 1.5f * Common.BUBBLE_DIAMETER;

    private DottedLine Line => field ??= Node.Require<DottedLine>();

    private Node StartParticle => field ??= Node.Require("guide_in_particle");

    public void Init()
    {
        Line.Points.Clear();
        Line.Points.Add(IngameViewManager.instance.BubbleShooter.ShootReadyBubblePosition());
        ResetGuideLine();
    }

    public void ResetGuideLine()
    {
        BeginPath(0);
        StartParticle.SetActive(false);
    }

    public void SetGuideLine()
    {
        Line.Dot = MaterialOf(IngameViewManager.instance.BubbleShooter.ShootReadyBubbleType()) is { } path ? Sprites.Find(path) : null;
        StartParticle.SetActive(true);
    }

    /// <summary>Keeps only the start, and turns the effect there to the aim.</summary>
    public void BeginPath(float angle)
    {
        Line.Points.RemoveRange(1, Line.Points.Count - 1);
        StartParticle.Rotation = angle;
    }

    /// <summary>Adds a bounce or the end, in the world. A point too close to the last is not drawn.</summary>
    public void AddGuideLinePosition(Vector2 position)
    {
        if (Vector2.Distance(Line.Points[^1], position) > ShortestLeg)
        {
            Line.Points.Add(position);
        }
    }

    public int GetGuideLinePositionCount() => Line.Points.Count;

    private static string? MaterialOf(eBubbleType kind) => kind switch
    {
        eBubbleType.RED => "Material/Ingame/G_Lani_R",
        eBubbleType.YELLOW => "Material/Ingame/G_Lani_Y",
        eBubbleType.BLUE => "Material/Ingame/G_Lani_B",
        eBubbleType.GREEN => "Material/Ingame/G_Lani_G",
        eBubbleType.PURPLE => "Material/Ingame/G_Lani_P",
        _ when BubbleManager.isSkillBubbleType(kind) || BubbleManager.isItemBubbleType(kind) => "Material/Ingame/G_Lani_W",
        _ => null,
    };
}
