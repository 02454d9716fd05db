/*
 * Sets up boards from text and saves pictures of them, with a new BoardPlay for each scene because
 * shots change the board. Aim holds the pointer down for one picture and then withdraws, so that
 * the bubble is still there to be fired. Strip fires it and passes on to Film, which saves twelve
 * pictures at even distances.
 */
using Lumo.Driver;

namespace Lumo.Dev;

/// <summary>Every kind of bubble on the field, and frame strips of shots, pops, drops, items and skills.</summary>
internal sealed class EngineShots : ShotSet
{
    /// <summary>
    /// Rows alternate between 11 and 10 cells, the shorter ones indented by half a cell as on the
    /// field. A dot is an empty cell.
    /// </summary>
    private const string Field = """
        shooter: R Y B
        B  B  G  G  P  P  Y  Y  B* B  G
          B  G  Y* P  R  R  Y  B  G  G
        Y  Y  B  B  .  R  .  P  P  Y  Y
          Y  .  .  .  R  R  .  .  P  Y
        .  .  .  G  B  R  P* G  .  .  .
          .  .  G  B  .  .  Y  G  .  .
        .  .  Y  Y  .  .  .  B  B  .  .
        """;

    private const string Specials = """
        shooter: R Y
        R  Y  B  G  P  H  R* Y* B* G* P*
          X  R  S  Y  W  B  N  G  O  P
        R~ Y  B> G  P& R  Y% B  G- P  R=
          B  G^ P  R@ Y  B+ G  P| R  G&
        G  .  .  .  Y  B  P  .  .  .  Y
          .  .  .  O  X  R| .  .  .  .
        """;

    public override void Take()
    {
        using (var play = new BoardPlay(Specials))
        {
            Aim(play, new Vector2(720, 600), "kinds");
            // AngleTo may find no angle to the cell; the shot then goes off at angle 0.
            Strip(play, "specials", play.AngleTo(4, 6) ?? 0, 14);
        }

        using (var play = new BoardPlay(Field))
        {
            Strip(play, "pop", 0, 4);
        }

        foreach (var item in (eBubbleType[])[eBubbleType.ITEM_LINE, eBubbleType.ITEM_BOMB, eBubbleType.ITEM_LASER])
        {
            using var play = new BoardPlay(Field);
            // Set before aiming, so that both the aim picture and the strip show the item.
            play.Shooter.SetItemBubble(item);
            Aim(play, new Vector2(470, 800), $"{item}-aim".ToLowerInvariant());
            Strip(play, item.ToString().ToLowerInvariant(), 350, 4);
        }

        foreach (var character in (string[])["wrenna", "bramblet", "ferrick", "lion"])
        {
            // The slash ends a row just as a line break does, so the character line can be put in
            // front of the shared board.
            using var play = new BoardPlay($"character: {character}/{Field}");
            SkillManager.instance.ChargeSkillGauge(Common.SKILL_FULL_CHARGE_VALUE);
            play.Game.Charge();
            play.Game.Run(2);
            // Films the loading without a shot. Settling afterwards lets it finish before the aim
            // is taken.
            Film(play, $"skill-{character}-load", 10);
            play.Settle();
            Aim(play, new Vector2(375, 800), $"skill-{character}-aim");
            Strip(play, $"skill-{character}", 0, 4);
        }

        using (var play = new BoardPlay("shooter: R/B B B B R R G G G G G/B B B . R . G G G G/Y Y Y Y . . . P P P P/Y Y Y . U . . P P P"))
        {
            Save(play.Game, "upward");
            Strip(play, "bird", play.AngleTo(5, 1) ?? 0, 12);
        }

        using (var play = new BoardPlay("shooter: R/. . . . R R R . . . ./. . . B* R R G* . . ."))
        {
            // Widely spaced, to cover what follows the win: the last picture is taken 8 + 12 * 30
            // = 368 frames after the shot.
            Strip(play, "win", 0, 30);
        }
    }

    private void Aim(BoardPlay play, Vector2 point, string name)
    {
        Pointer.Press(point);
        play.Game.Run(0.6);
        Save(play.Game, name);

        // Letting go over the shooter takes the aim back.
        var shooter = Screen.FromCanvas(play.Shooter.Node.Position);
        // The pointer works in screen coordinates, hence the conversion of the node's position
        // above. Releasing at the aimed point instead would not take the aim back.
        Pointer.Move(shooter);
        Pointer.Release(shooter);
        play.Game.Run(0.6);
    }

    private void Strip(BoardPlay play, string name, float angle, int framesApart)
    {
        play.Shooter.BubbleShooting(angle);
        // Skips the first frames of the flight. With 4 frames between pictures, they show frames
        // 12, 16 and so on up to 56 after the shot.
        play.Game.Frames(8);
        Film(play, name, framesApart);
    }

    private void Film(BoardPlay play, string name, int framesApart)
    {
        for (var frame = 0; frame < 12; frame++)
        {
            // Advances before saving, so picture 00 already lies one interval after the call.
            play.Game.Frames(framesApart);
            Save(play.Game, $"{name}-{frame:00}");
        }
    }
}
