namespace Lumo.Content;

/// <summary>The characters, for any scene or popup to place. Each stands on its node's origin; scale the node to resize it.</summary>
public static class Cast
{
    public static readonly eCharacterType[] Playable =
        [eCharacterType.WRENNA, eCharacterType.BRAMBLET, eCharacterType.FERRICK, eCharacterType.LION];

    private static readonly (string Node, eDialogueFace Mood)[] PortraitFaces =
    [
        ("icon_default", eDialogueFace.idle),
        ("icon_smile", eDialogueFace.smile),
        ("icon_sad", eDialogueFace.sad),
        ("icon_surprise", eDialogueFace.surprise),
    ];

    /// <summary>A rig with all the character's skins and animations, on a node named after the character. About 200 by 290.</summary>
    public static Node Character(eCharacterType character, string animation = "idle")
    {
        var figure = new Figure(KeyOf(character));
        return Group(DataAsist.ToName(character), Picture("Shadow", "cast_shadow"), figure.Build(figure.AllFaces()))
            .With(new Rig(Acting.Player) { Skins = figure.Skins(), DefaultAnimation = animation });
    }

    /// <summary>Aldessa on her cloud, facing left.</summary>
    public static Node Teacher(string name, string animation = "small_idle")
    {
        var figure = new Figure("aldessa");
        return Group(name, Group("Ride", figure.Build(figure.AllFaces()), Picture("Cloud", "aldessa_cloud").At(0, -2)).Scaled(-1, 1))
            .With(new Rig(Acting.Teacher) { DefaultAnimation = animation });
    }

    /// <summary>
    /// The node "Portrait": a speaker whose four faces are its children, about 480 high and turned to the right.
    /// A speaker who has not been met yet is a silhouette with eyes.
    /// </summary>
    public static Node Portrait(eDialogueCharacter speaker)
    {
        const float Zoom = 1.65f;
        var name = speaker.ToString().Split('_');
        var figure = new Figure(name[0]);
        var body = figure.Build().Scaled(Zoom);
        foreach (var part in body.GetAllInChildren<Image>().Where(_ => name.Length > 1))
        {
            part.Color = Palette.Plum;
        }

        var faces = PortraitFaces.Select(face =>
            figure.Face(face.Node, face.Mood).At(0, Figure.Neck * Zoom).Scaled(Zoom));
        return Group("Portrait", [body, .. faces.Select((face, index) => index == 0 ? face : face.Inactive())]).Playing(Acting.PortraitIdle);
    }

    /// <summary>The four friends marching in from the left, once their rig is told "WALKING".</summary>
    public static Node Parade(string name)
    {
        var friends = Playable.Reverse().Select(character => Character(character, "walk").Scaled(0.62f));
        var march = new Clip("WALKING", 2).MoveX("Friends", (0, -700), (2, 0, Ease.OutSine)).Show("Friends");
        return Group(name, Row("Friends", 160, friends).Faded(0)).With(new Rig(march) { Loops = false });
    }

    /// <summary>The sprite of a character's head.</summary>
    public static string FaceOf(eCharacterType character) => $"face_{KeyOf(character)}";

    private static string KeyOf(eCharacterType character) => DataAsist.ToName(character).ToLowerInvariant();
}
