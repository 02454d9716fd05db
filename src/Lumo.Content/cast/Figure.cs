namespace Lumo.Content;

/// <summary>
/// The body that the whole cast shares: about 290 high, standing on its origin. A part's sprite is "skin_part" when the skin
/// has one of its own, otherwise "character_part", otherwise the part is left out. Each drawing's pivot is its joint.
/// </summary>
internal sealed class Figure(string character)
{
    public const float Neck = 108;

    private const float Hips = 34;

    private static readonly string[] SkinParts = ["Tail", "Back", "Mane", "Leg", "Arm", "Prop", "Outfit", "Head", "Hat"];

    public string DefaultSkin => $"{character}_default";

    /// <summary>The bones and parts, with the given faces on the head.</summary>
    public Node Build(params Node[] faces)
    {
        var figure = Group("Figure",
            Group("Behind", Part("Tail").At(-24, 46 - Hips), Part("Back").At(0, 100 - Hips), Part("Mane").At(0, Neck - Hips)).At(0, Hips),
            Group("LeftHip", Part("Leg", "Left").Scaled(-1, 1)).At(-15, 40),
            Group("RightHip", Part("Leg", "Right")).At(15, 40),
            Group("Torso",
                Part("Arm", "Left").At(-26, 94 - Hips).Turned(-40),
                Group("WandArm", Part("Prop").At(0, -42).Turned(-104), Part("Arm", "Right")).At(27, 94 - Hips).Turned(76),
                Part("Outfit"),
                Part("Head").At(0, Neck - Hips).Holding([.. faces, Part("Hat").At(0, 190 - Neck)])).At(0, Hips));
        foreach (var (part, sprite) in Skin(DefaultSkin))
        {
            figure.FindDeep(part)!.Require<Image>().Sprite = sprite;
        }

        return figure;
    }

    /// <summary>Eyes and a mouth, placed from the neck.</summary>
    public Node Face(string name, eDialogueFace mood)
    {
        var smile = character is "ferrick" or "lion" ? "face_mouth_muzzle" : "face_mouth_smile";
        var (eyes, mouth) = mood switch
        {
            eDialogueFace.smile => ("face_eyes_happy", "face_mouth_open"),
            eDialogueFace.sad => ("face_eyes_sad", "face_mouth_sad"),
            eDialogueFace.surprise => ("face_eyes_wide", "face_mouth_round"),
            _ => ($"{character}_eyes", smile),
        };
        return Group(name, Picture("Eyes", eyes).At(0, 146 - Neck), Picture("Mouth", mouth).At(0, 124 - Neck));
    }

    /// <summary>One face of each mood, for clips to choose among.</summary>
    public Node[] AllFaces() =>
        [.. Enum.GetValues<eDialogueFace>().Select(mood => Face(mood.ToString(), mood).Faded(mood == eDialogueFace.idle ? 1 : 0))];

    /// <summary>Every skin that has an outfit among the art.</summary>
    public Dictionary<string, IReadOnlyDictionary<string, Sprite?>> Skins() => Sprites.Paths
        .Select(path => path.Split('/')[1])
        .Where(name => name.StartsWith($"{character}_", StringComparison.Ordinal) && name.EndsWith("_outfit", StringComparison.Ordinal))
        .Select(name => name[..^"_outfit".Length])
        .ToDictionary(skin => skin, Skin);

    private static Node Part(string part, string side = "") => Group(side + part).With<Image>();

    private IReadOnlyDictionary<string, Sprite?> Skin(string skin) => SkinParts
        .SelectMany(part => part is "Arm" or "Leg" ? [$"Left{part}", $"Right{part}"] : new[] { part }, (part, node) => (part, node))
        .ToDictionary(slot => slot.node, slot => Sprites.Find($"{skin}_{slot.part}") ?? Sprites.Find($"{character}_{slot.part}"));
}
