/*
 * Registers a building function for each kind of bubble under the Bubbles part of the game-object
 * path. A builder passes its component, clips, layer and pictures to Body, which returns an
 * unnamed root, and Add then names that root after the template. Shootable wraps the bubbles that
 * also need a glow, a trail and a ShootBubble, and the small helpers at the end make the pictures
 * and particles. Clips find their pieces by node name, so renaming a piece means checking the
 * clips that go with it. SkillSigns also serves the skill gauge of PlayField.
 */
namespace Lumo.Content;

/// <summary>The templates of every kind of bubble.</summary>
internal sealed class BubbleTemplates : IContentSet
{
    // Overlays and creatures overlap the bubbles around them, and the inner bubble that is added after their picture.
    private const int Raised = 1;
    private const int Overlay = 2;
    private const int Creature = 3;

    public void Register()
    {
        Add("NormalBubble", () => Shootable(Body(new NormalBubble(), BubbleClips.Still, 0, ColorPictures())));
        // The bonus bubble gets the trail alone, without the idle glow and the ShootBubble that
        // Shootable adds.
        Add("BonusBubble", () => Body(new BonusBubble(), BubbleClips.Still, 0, ColorPictures()).Holding(Tail()));
        Add("SkillBubble", () =>
            Shootable(Body(new SkillBubble(), BubbleClips.Skill, Raised, Art(eBubbleType.SKILL_V), SkillSigns("Icon"))));
        Add("LineItemBubble", () => Item(new LineItemBubble(), eBubbleType.ITEM_LINE));
        Add("BombItemBubble", () => Item(new BombItemBubble(), eBubbleType.ITEM_BOMB));
        Add("LaserItemBubble", () => Item(new LaserItemBubble(), eBubbleType.ITEM_LASER));
        RegisterSpecials();
        RegisterOverlays();
    }

    /// <summary>The signs of the four skills, in the order of their kinds and named after them.</summary>
    public static Node SkillSigns(string name) => Group(name, Enum.GetValues<eBubbleType>()
        .Where(BubbleManager.isSkillBubbleType)
        .Select(skill => Picture(skill.ToString(), BubbleArt.SkillSignName(skill)!)));

    /// <summary>
    /// None of these pass through Shootable, so they get neither a trail nor a ShootBubble; the
    /// same holds for the overlays.
    /// </summary>
    private static void RegisterSpecials()
    {
        Add("HardBubble", () => Body(new HardBubble(), BubbleClips.Still, 0, Art(eBubbleType.HARD)));
        Add("PoppingBubble", () => Body(new PoppingBubble(), BubbleClips.Still, Raised, Art(eBubbleType.POPPING)));
        Add("NeedleBubble", () => Body(new NeedleBubble(), BubbleClips.Needle, Raised, Art(eBubbleType.NEEDLE)));
        Add("BurstBubble", () =>
            Body(new BurstBubble(), BubbleClips.Burst, Raised, Art(eBubbleType.BURST), Picture("Spark", "kit_spark").At(31, 31)));
        Add("SwapBubble", () => Body(new SwapBubble(), BubbleClips.Swap, Raised, Art(eBubbleType.SWAP), Glitter()));
        Add("CopyBubble", () => Body(new CopyBubble(), BubbleClips.Rainbow, Raised, Art(eBubbleType.RAINBOW), Glitter()));
        // The wing lies inside Body and follows its movement, while the halo stays apart. The wing
        // is transparent until something fades it in.
        Add("UpwardBubble", () => Body(new UpwardBubble(), BubbleClips.Bird, Creature,
            Glow("Halo", 130, Palette.Sunlight with { A = 0.55f }),
            Group("Body", Art(eBubbleType.UPWARD), Picture("Wing", "bird_wing").At(6, -4).Faded(0))));
    }

    private static void RegisterOverlays()
    {
        Add("ChangeBubble", () => Body(new ChangeBubble(), BubbleClips.Change, Overlay, Art(eBubbleType.CHANGE), Flash()));
        Add("MoveBubble", () => Body(new MoveBubble(), BubbleClips.Move, Overlay, Art(eBubbleType.MOVE)));
        Add("HiddenBubble", () => Body(new HiddenBubble(), BubbleClips.Hidden, Raised,
            Art(eBubbleType.HIDDEN), Debris.Burst("Puffs", "fx_puff", 6, 55, 0.3f).OnCue()));
        // The lid turns about a point near its top. A pivot of 0.9 instead of 0.5 hangs it 0.4 of
        // its height lower, and the lift of 33.6 makes up for exactly that in a picture 84 high.
        Add("CoverBubble", () => Body(new CoverBubble(), BubbleClips.Cover, Overlay,
            Art(eBubbleType.COVER_OPEN), Art(eBubbleType.COVER_CLOSE).Named("Lid").Pivoted(0.5f, 0.9f).At(0, 33.6f)));
        Add("MirrorBubble", () => Body(new MirrorBubble(), BubbleClips.Mirror, Raised,
            Group("size_modifier", Picture("Glass", "mirror_glass"), Group("Bubble", ColorPictures()), Art(eBubbleType.MIRROR))));
        // Each colour brings a whole vine with an animator of its own, so the picture around them
        // gets only the Still clips. The rescue bubble is built the same way.
        Add("VineBubble", () => Body(new VineBubble(), BubbleClips.Still, Overlay, BubbleArt.Colors.Select(Vine)));
        Add("RescueBubble", () => Body(new RescueBubble(), BubbleClips.Still, Raised, BubbleArt.Colors.Select(Dwarf)));
        Add("SwapMakerBubble", () => Maker(eBubbleType.MAKER_SWAP, makes: eBubbleType.SWAP));
        Add("HiddenMakerBubble", () => Maker(eBubbleType.MAKER_HIDDEN, makes: eBubbleType.HIDDEN));
        Add("PoppingMakerBubble", () => Maker(eBubbleType.MAKER_POPPING, makes: eBubbleType.POPPING));
    }

    private static void Add(string name, Func<Node> build) =>
        Templates.Register($"{Common.GAME_OBJECT_RESOUCE_PATH}Bubbles/{name}", () => build().Named(name));

    /// <summary>
    /// The kind, MapBubble and the collider sit on the root, but the animator sits on Image_bubble
    /// inside it, so the clips work from the picture and not from the root. The collider starts
    /// disabled and has to be enabled before the bubble can be hit.
    /// </summary>
    private static Node Body(Bubble kind, Clip[] clips, int order, params IEnumerable<Node> picture) =>
        Group("", Group("Image_bubble", picture).Layered(order).Checked(clips))
            .With(kind)
            .With<MapBubble>()
            .With(new CircleCollider { Radius = Common.BUBBLE_DIAMETER / 2, Enabled = false });

    /// <summary>
    /// Glow and trail start inactive, one layer behind the bubble, and show only once they are
    /// activated.
    /// </summary>
    private static Node Shootable(Node bubble) => bubble
        .Holding(Glow("ShooterIdle", 124, Color.White with { A = 0.6f }).Layered(-1).Inactive(), Tail())
        .With<ShootBubble>();

    private static Node Tail() => Debris.Trail("ShootTail", "fx_fizz", 16, 0.26f).Layered(-1).Inactive();

    private static Node Item(ItemBubble item, eBubbleType kind) => Shootable(Body(item, BubbleClips.Item, Raised, Art(kind)));

    private static Node Maker(eBubbleType overlay, eBubbleType makes) =>
        Body(new MakerBubble(makes), BubbleClips.Maker, Creature, Flash(), Art(overlay));

    /// <summary>
    /// An overlay sprite wins over a base sprite, and the kind must have at least one of the two.
    /// The node is called Art, so a second one in the same picture is renamed, as Lid and Trapped
    /// are.
    /// </summary>
    private static Node Art(eBubbleType part) => Picture("Art", BubbleArt.OverlaySpriteName(part) ?? BubbleArt.BaseSpriteName(part)!);

    /// <summary>
    /// The sequence is lazy: the nodes are made while Group reads it, and a second pass would make
    /// new ones.
    /// </summary>
    private static IEnumerable<Node> ColorPictures() => BubbleArt.Colors.Select(color => Art(color).Named(BubbleArt.PictureName(color)!));

    private static Node Flash() => Glow("Flash", 130, Color.White).Faded(0);

    private static Node Glitter() => Debris.Burst("Sparks", "kit_spark", 8, 60, 0.3f).OnCue();

    private static Node Badge(eBubbleType color) => Picture("Badge", BubbleArt.BadgeName(color)!).Layered(Overlay);

    private static Node Vine(eBubbleType color) =>
        Group(VineBubble.PictureName(color), Art(eBubbleType.VINE), Debris.Burst("Leaves", "fx_leaf", 7, 65, 0.35f, weight: 500).OnCue())
            .Checked(BubbleClips.Vine);

    /// <summary>
    /// Shell gathers the closed bubble, so that a clip can treat it as one piece. Ring and Dwarf
    /// start transparent, and the freed dwarf is lifted 20 layers to clear the bubbles around it.
    /// </summary>
    private static Node Dwarf(eBubbleType color) => Group(RescueBubble.PictureName(color),
            Group("Shell", Art(color), Art(eBubbleType.RESCUE).Named("Trapped"), Badge(color)),
            Picture("Ring", "fx_splash").Tinted(BubbleArt.ColorOf(color)).Faded(0),
            Debris.Burst("Stars", "fx_star", 8, 80, 0.4f).Tinted(Palette.Sunlight).OnCue(),
            Picture("Dwarf", "dwarf_free").Layered(PlayField.EffectLift).Faded(0))
        .Checked(BubbleClips.Rescue);
}
