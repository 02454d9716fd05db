namespace Lumo.Content;

/// <summary>
/// The field of the in-game scene: the scrolling canvas under its ceiling, the walls, the drop line, the touch areas,
/// the shooter and the skill gauge. It draws between the orders 5 and 60; the backdrop belongs below.
/// </summary>
public sealed class PlayField : IContentSet
{
    /// <summary>Touch areas ignore the interface, so its buttons must stay above and below these heights.</summary>
    public const float TouchTop = 525, TouchBottom = -555;

    public const int CanvasOrder = 10;
    public const int ShooterOrder = 20;

    /// <summary>How far effects are lifted above the bubbles they belong to.</summary>
    public const int EffectLift = 20;

    private const int FallingOrder = 30;
    private const float Wall = Common.BUBBLE_WIDTH_COUNT * Common.BUBBLE_DIAMETER / 2;
    private const float CanvasHeight = 450;

    /// <summary>Between the lowest row in view, 498 below the canvas's origin, and the next at 556.</summary>
    private const float DropLineHeight = CanvasHeight - 527;

    private const float ShooterHeight = -372;

    /// <summary>The nodes to put under the scene's view, which must sit at the world's origin.</summary>
    public static Node[] Build() =>
    [
        Group("BubbleMapCanvas", TopFrame(), Nest()).At(0, CanvasHeight).Layered(CanvasOrder).With<BubbleCanvas>(),
        Group("BubbleDropLine", Picture("Line", "field_drop_line").Layered(CanvasOrder - FallingOrder - 1).Inactive())
            .At(0, DropLineHeight)
            .Layered(FallingOrder),
        Group("LeftLine").At(-Wall, 0),
        Group("RightLine").At(Wall, 0),
        TouchArea("TopGameTouchArea", ShooterHeight + 36, TouchTop),
        TouchArea("BottomGameTouchArea", TouchBottom, ShooterHeight - 140),
        ShooterParts.Shooter().At(0, ShooterHeight).Layered(ShooterOrder),
        Gauge().At(178, ShooterHeight - 84).Layered(ShooterOrder + 5),
    ];

    public void Register()
    {
        Add("GuideBubble", node => node.With<GuideBubble>());
        Add("PrevBubble", node => node.Holding(Picture("Fill", "field_marker_fill"), Picture("Rim", "field_marker")).Layered(4));
        Add("SkillPointer", node => node.Holding(
            Debris.Trail("Trail", "kit_spark", 12, 0.2f).Tinted(Palette.Sunlight),
            Glow("Glow", 90, Palette.Sunlight),
            Icon("Star", "fx_star", 40)));
    }

    private static void Add(string name, Func<Node, Node> build) =>
        Templates.Register(Common.GAME_OBJECT_RESOUCE_PATH + name, () => build(Group(name)));

    private static Node TouchArea(string name, float bottom, float top) =>
        Group(name).Sized(Screen.PhoneSize.X, top - bottom).At(0, (top + bottom) / 2).With<BoxCollider>();

    /// <summary>A hit pulls the shot towards the collider's middle, so each column has a collider of its own.</summary>
    private static Node TopFrame() => Group("TopFrame", Enumerable.Range(0, Common.BUBBLE_WIDTH_COUNT)
        .Select(x => Group($"Column{x}")
            .At(new Cell(x, 0).Centre.X, Common.BUBBLE_DIAMETER / 2)
            .With<IngameTopFrame>()
            .With(new CircleCollider { Radius = Common.BUBBLE_DIAMETER / 2 }))
        .Append(Picture("Ceiling", "field_ceiling").Layered(-1)));

    /// <summary>Where the bird's mate waits in the upward mode; "step2" is their reunion.</summary>
    private static Node Nest() => Group("UpwardTopFrame",
            Glow("Light", 320, Palette.Sunlight with { A = 0.5f }).At(0, 30),
            Picture("Mate", "bubble_bird").Tinted(Color.Hex(0xffc8f0)).Scaled(-1, 1).At(-38, 34),
            Group("one_bluebird", Picture("Arrived", "bubble_bird").Faded(0)).At(38, 34),
            Picture("Nest", "field_nest").Layered(4),
            Debris.Burst("Hearts", "icon_heart", 9, 150, 1, weight: -120, size: 0.5f).OnCue().At(0, 60))
        .At(0, 62)
        .Checked(
            new Clip("step1", 1.4f).MoveY("Mate", (0, 0), (0.9, 0), (1.05, 12), (1.2, 0), (1.3, 6), (1.4, 0)).Looping(),
            new Clip("step2", 1)
                .Show("Arrived")
                .MoveY("Mate", (0, 0), (0.15, 26), (0.3, 0), (0.45, 26), (0.6, 0))
                .MoveY("Arrived", (0.15, 0), (0.3, 26), (0.45, 0), (0.6, 26), (0.75, 0))
                .Emit(0, "Hearts")
                .ReportingEnd())
        .Inactive();

    private static Node Gauge() => Group("SkillGauge",
            Picture("Skillshadow", "field_shadow").At(0, -58),
            Glow("Flash", 220, Palette.Sunlight).Faded(0),
            Group("skill_bubble_in",
                Picture("Back", "gauge_back"),
                Icon("SkillGauge", "gauge_fill", 76).Set<Image>(fill => fill.FillDirection = FillDirection.Up),
                BubbleTemplates.SkillSigns("SkillBall_img"),
                Picture("Glass", "gauge_glass")),
            Debris.Burst("Sparks", "kit_spark", 10, 90, 0.35f).Tinted(Palette.Sunlight).OnCue(),
            Group("SkillGaugeTouchArea").Sized(110, 108).With<BoxCollider>())
        .Animated(
            Motions.SpringIn("step0", "skill_bubble_in").Event(0.32, "inAnimationEndCallback"),
            new Clip("step1", 2).MoveY("SkillBall_img", (0, -2), (1, 2), (2, -2)).Looping(),
            new Clip("step2", 0.3f)
                .Scale("skill_bubble_in", (0, 1), (0.08, 1.18), (0.3, 1, Ease.OutBack))
                .Wave("Flash", 0.6, 1, 0, 0.3)
                .Event(0.3, "getEffEndCallback"),
            new Clip("step3", 0.35f)
                .Scale("skill_bubble_in", (0, 1), (0.12, 1.4), (0.35, 0, Ease.InQuad))
                .MoveY("skill_bubble_in", (0.12, 0), (0.35, -180, Ease.InQuad))
                .Wave("Flash", 0.6, 1.6, 0, 0.35)
                .Emit(0, "Sparks")
                .Event(0.35, "chargeAnimationEndCallback"))
        .With<SkillGauge>();
}
