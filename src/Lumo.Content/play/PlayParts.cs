namespace Lumo.Content;

/// <summary>Pieces that the screens of a level share.</summary>
internal static class PlayParts
{
    public static GameData Tables => Global.GameDataMgr.GameData;

    /// <summary>A bubble of any kind, at its size in the field.</summary>
    public static Node BubblePicture(string name, eBubbleType kind) => Group(name, BubbleArt.SpritesOf(kind)
        .Select(sprite => Group("Layer").Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite })));

    /// <summary>"IconContainer": the picture of each mode's goal.</summary>
    public static Node GoalIcon(float size) => Group("IconContainer",
            Group("rescue", Icon("Bubble", "notice_bubble", size * 1.06f), Icon("Dwarf", "notice_dwarf", size)),
            Icon("upward", "bubble_bird", size),
            Icon("allclear", "icon_tripleSubBubble", size))
        .Animated(new Clip("cheer", 0.35f).Scale("", (0, 1), (0.1, 1.3), (0.35, 1, Ease.OutBack)))
        .With<GoalPicture>();

    /// <summary>"GoalContainer": the goal's picture over the progress towards it.</summary>
    public static Node GoalProgress() => Group("GoalContainer",
        Glow("Glow", 240, Palette.Sunlight with { A = 0.6f }).At(0, 30),
        GoalIcon(130).At(0, 30),
        Group("TextContainer",
            Caption("current", size: 48).Tinted(Palette.Sunlight).Wide(110).RightAligned().At(-67, 0),
            Caption("target", size: 48).Wide(130).LeftAligned().At(57, 0)).At(0, -70)).Sized(220);

    /// <summary>The short mission's gift, to stand beside a <see cref="GoalProgress"/>.</summary>
    public static Node MissionGift(string name) => Group(name,
            MissionPopup.StepGifts(140).At(0, 30),
            Pill("Plate", 190, 54).At(0, -72),
            Caption("txt_goal_Timer", size: 30).Wide(160).At(0, -69))
        .Sized(220).With<MissionGiftBox>().Inactive();

    /// <summary>"Jewels": the balance, at the top of the screen.</summary>
    public static Node Balance() => Counter("Jewels", "icon_jewel").AtTop(66, 10);

    /// <summary>The ribbon's colour tells a hard level from a normal one.</summary>
    public static Tone RibbonTone(bool isHard) => isHard ? Tone.Plum : Tone.Pink;

    /// <summary>Adds the tag of a hard level to a ribbon.</summary>
    public static Node TaggedIf(this Node ribbon, bool isHard) =>
        isHard ? ribbon.Holding(LevelStartPopups.HardTag().AtTopLeft(90, -8)) : ribbon;
}
