/*
 * Supplies four lobby prefabs that stand at a level ball: crow, oil can, lion rock and green gift
 * box. The first three pass their picture and clips to Waiting, which adds the shared perch height
 * and the Levelball_IconAnim component. Their clips are named states: the idle ones loop, some
 * lead on to another through Then, and the leaving ones fade the body out. The gift box has its
 * own layout and component.
 */
namespace Lumo.Content;

/// <summary>Who and what waits on the balls ahead. The states are named in the table levelBallIcon.</summary>
public sealed class BallIcons : IContentSet
{
    private const float Perch = 38;
    private const float GiftShift = -21;

    public void Register()
    {
        Prefab("Icon_Crow", Crow, ePath.Lobby);
        Prefab("Icon_Oilcan", Oilcan, ePath.Lobby);
        Prefab("Icon_Lionrock", Lionrock, ePath.Lobby);
        Prefab("Icon_Giftbox_Green", MissionGift, ePath.Lobby);
    }

    /// <summary>
    /// Clip paths start at this "Icon" group, so the body passed in must be named "Body" or the
    /// tracks find no target.
    /// </summary>
    private static Node Waiting(Node body, params Clip[] clips) =>
        Group("Icon", body).At(0, Perch).Playing(clips).With(new Levelball_IconAnim { AnimationDelta = 0.6f });

    private static Node Crow() => Waiting(
        Picture("Body", "map_crow", Picture("Wing", "map_crow_wing").AtBottom(50, 4)),
        new Clip("crow_idle", 3).Rotate("Body", (1.8, 0), (2, 16), (2.15, 2), (2.3, 16), (2.6, 0)).Looping(),
        new Clip("crow_alert", 0.7f)
            .MoveY("Body", (0, 0), (0.2, 30, Ease.OutQuad), (0.4, 0, Ease.InQuad))
            .Rotate("Body/Wing", (0, 0), (0.15, 70), (0.3, 0), (0.45, 70), (0.7, 0)).Then("crow_idle"),
        new Clip("crow_flee", 1)
            .MoveX("Body", (0.1, 0), (1, -420, Ease.InQuad))
            .MoveY("Body", (0, 0), (1, 380))
            .Rotate("Body/Wing", (0, 0), (0.12, 80), (0.25, -10), (0.37, 80), (0.5, -10), (0.62, 80), (0.75, -10), (0.9, 80))
            .Fade("Body", (0.75, 1), (1, 0)));

    /// <summary>
    /// oilcan_rattle falls back to oilcan_idle, while oilcan_out names no successor and ends with
    /// the body at alpha 0.
    /// </summary>
    private static Node Oilcan() => Waiting(
        Picture("Body", "map_oilcan"),
        new Clip("oilcan_idle", 2.4f).Rotate("Body", (0, -3), (1.2, 3), (2.4, -3)).Looping(),
        Rattle("oilcan_rattle").Then("oilcan_idle"),
        new Clip("oilcan_out", 0.8f)
            .MoveX("Body", (0, 0), (0.8, 220, Ease.Linear))
            .MoveY("Body", (0, 0), (0.35, 110, Ease.OutQuad), (0.8, -60, Ease.InQuad))
            .Rotate("Body", (0, 0), (0.8, -200, Ease.Linear))
            .Fade("Body", (0.55, 1), (0.8, 0)));

    /// <summary>
    /// The cub is hidden in idle_1, rises from 0 to 50 in idle_2_1, and both idle_2_2 and
    /// lionrock_out start from 50. Change that height in all three or the cub jumps.
    /// </summary>
    private static Node Lionrock() => Waiting(
        Group("Body", Icon("Cub", Cast.FaceOf(eCharacterType.LION), 76).At(0, 40), Picture("Rock", "map_rock")),
        new Clip("lionrock_idle_1", 3).Hide("Body/Cub").ScaleY("Body", (0, 1), (1.5, 1.05), (3, 1)).Looping(),
        Rattle("lionrock_idle_2_1").MoveY("Body/Cub", (0.2, 0), (0.6, 50, Ease.OutBack)).Then("lionrock_idle_2_2"),
        new Clip("lionrock_idle_2_2", 2).MoveY("Body/Cub", (0, 50), (1, 40), (2, 50)).Looping(),
        Rattle("lionrock_out")
            .MoveY("Body/Cub", (0, 50), (0.7, 170, Ease.OutQuad))
            .Scale("Body/Rock", (0.3, 1), (0.7, 1.4))
            .Fade("Body", (0.4, 1), (0.7, 0)));

    /// <summary>
    /// Returns a fresh 0.7 second clip that starts and ends upright. Callers add their own tracks,
    /// whose keys must fit in that length.
    /// </summary>
    private static Clip Rattle(string state) =>
        new Clip(state, 0.7f).Rotate("Body", (0, 0), (0.1, 10), (0.2, -10), (0.3, 8), (0.4, -8), (0.55, 0));

    // Only the sides of a ball are free of its neighbours. The gift waits on the right, and goes to the left when the player comes.
    private static Node MissionGift() => Group("Icon",
        MissionPopup.StepGifts(92).At(GiftShift, 10),
        Pill("Plate", 128, 38).At(GiftShift, -36),
        Caption("Timer", size: 24).Wide(116).At(GiftShift, -34)).At(132, 10).With<LevelballItem_greenbox>();
}
