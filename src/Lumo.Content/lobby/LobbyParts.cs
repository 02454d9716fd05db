namespace Lumo.Content;

/// <summary>Pieces of the lobby that other screens use too.</summary>
public static class LobbyParts
{
    /// <summary>The hearts display "LiveUIContainer", 290 by 66. Its owner calls the component's Init and Dispose.</summary>
    public static Node Hearts() => Pill("LiveUIContainer", 290, 66,
        Icon("HeartIcon", "icon_heart", 96).AtLeft(20).Playing(Motions.Pulse(1.05f, 1.6f)).Holding(
            Icon("image_infi", "icon_heart_limited", 96).Inactive(),
            Caption("text_count", "5", 38, Tone.Pink).Wide(66).At(0, 4)),
        Caption("text_charge", size: 30).Fill(80, 4, 66, 10).Localised(),
        Plus("image_shop")).Clickable().With<LiveUIContainer>();

    /// <summary>The green plus at a counter's right end.</summary>
    public static Node Plus(string name) => Disc(name, Tone.Green, 62, Glyph("plus", 40).At(0, 2)).AtRight(30);

    /// <summary>A character that a <see cref="UISpineCharacter"/> drives, on a node named after it.</summary>
    public static Node Character(eCharacterType character) => Cast.Character(character).With<UISpineCharacter>();

    /// <summary>All four characters, switched off, for <see cref="UISpineCharacter.ShowOnly"/>.</summary>
    public static Node Characters(string name) => Group(name, Cast.Playable.Select(character => Character(character).Inactive()));

    /// <summary>The root of a step tutorial. Its hole is 160 across at scale 1, and each step's node is added over the shade.</summary>
    public static Node MaskTutorial(MaskTutorialBase tutorial, params MaskTutorialStepData[] steps)
    {
        const float Hole = 160;
        var tap = new Clip("tap", 1)
            .MoveY("Hand", (0, 26), (0.35, 0, Ease.InQuad), (1, 26))
            .Scale("Ring", (0.35, 0.3), (0.9, 1.2, Ease.OutCubic))
            .Fade("Ring", (0.3, 0), (0.35, 1), (0.9, 0))
            .ReportingEnd().Looping();
        tutorial.TutorialStepList = steps;
        return PopupRoot(tutorial,
        [
            Blocker(),
            Cover("ScreenArea").Clickable(squashes: false),
            Group("MaskTrans",
                Group("CircleMask", Group("Shade").Sized(Hole).With(new Cutout { Color = Palette.Shade })),
                Group("TouchArea").Sized(Hole).Clickable(squashes: false),
                Group("Finger", Icon("Ring", "kit_ring", 130), Picture("Hand", "icon_hand").At(24, 30).Turned(155)).Checked(tap)),
            .. steps.Select(step => step.TutorialGO.Inactive()),
        ]);
    }
}
