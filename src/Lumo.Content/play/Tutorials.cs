/*
 * Holds a table of tutorial lessons and registers one popup per entry. An entry joins a level, a
 * topic that yields the text keys, and a function that scripts a short film as a chain of shots,
 * matches, moves and turns on a small board. Wall, TallWall and Maker supply boards or scripts
 * that several lessons share. A cell's text may carry a sign after its colour, as in R%, and Turn
 * puts a new text in the cell, as when lesson 41 turns R% into R.
 */
namespace Lumo.Content;

/// <summary>The tutorials that open some levels: a title, a film of the move and one sentence.</summary>
public sealed class Tutorials : IContentSet
{
    /// <summary>A topic names its two texts.</summary>
    private static readonly (uint Level, string Topic, Func<Demonstration> Film)[] Lessons =
    [
        (1, "aim", () => new Demonstration("B B Y Y R R B", " B Y . . R B").Shoot("R", 3, 1).Match().Shoot("Y", 2, 1).Match()),
        (2, "bounce", () => new Demonstration("B B Y R R . .", " B Y Y R . .", ". B Y B B . .").Shoot("R", 4, 1, bounces: true).Match()),
        (3, "swap", () => new Demonstration("Y Y B B B Y Y", " Y . B . . Y").Swap("R", "B").Shoot("B", 3, 1).Match()),
        (5, "all_clear", () => new Demonstration(". . R R R . .", " . B Y . G .", ". B Y . . G .").Shoot("R", 3, 1).Match()),
        (6, "bird", () => new Demonstration("Y Y B R B Y Y", " Y B R R B Y", ". B B U . B .")
            .Shoot("R", 4, 2).Match().Move((3, 2), (3, 0))),
        (7, "line", () => Wall().UseItem(eGameDataType.lineclear, 3, 2, hit => Enumerable.Range(0, 7).Select(x => hit with { X = x }))),
        (8, "wrenna", () => Wall().UseSkill(eBubbleType.SKILL_CIRCLE, 3, 2)),
        (9, "burst", () => new Demonstration("B G Y R B G Y", " R Y X G R B", ". G B . Y . .").Shoot("P", 3, 2).Burst(2, 1)),
        (12, "bomb", () => Wall().UseItem(eGameDataType.bomb, 3, 2, Demonstration.Around)),
        (15, "hard", () => new Demonstration("B B Y R R B B", " B . . H . .", ". . . . H H .").Shoot("R", 2, 1).Match()),
        (17, "laser", () => Wall().UseItem(eGameDataType.laser, 3, 0, _ => [new(3, 0), new(2, 1), new(3, 1), new(3, 2)])),
        (21, "rainbow", () => new Demonstration("R R Y Y G B B", " B W R R . B").Shoot("R", 3, 2).Pop((3, 2), (2, 1), (3, 1))
            .Turn((1, 1, "R")).Pop((1, 1), (1, 0), (0, 0))),
        (24, "bramblet", () => TallWall().UseSkill(eBubbleType.SKILL_VERTICAL, 3, 3)),
        (27, "vine", () => new Demonstration("B B Y G& G B B", " B Y . G . B").Shoot("G", 2, 1).Match().Turn((3, 0, "G"))),
        (34, "flask", () => new Demonstration("B B Y Y B G G", " B Y S B . G").Shoot("R", 3, 2).Pop((3, 2)).Turn((2, 1, "R"))),
        (41, "hidden", () => new Demonstration("B B Y Y B G G", " B Y R% G% B G").Shoot("Y", 3, 2).Turn((2, 1, "R"), (3, 1, "G"))),
        (45, "ferrick", () => Wall().UseSkill(eBubbleType.SKILL_HORIZONTAL, 3, 2)),
        (48, "change", () => new Demonstration("B B Y Y R G G", " B . G~ R . G").Turn((2, 1, "B~")).Turn((2, 1, "R~"))
            .Shoot("R", 3, 2).Match()),
        (55, "cover", () => new Demonstration("B B Y Y B G G", " B . R- R- . G").Turn((2, 1, "R="), (3, 1, "R="))
            .Turn((2, 1, "R-"), (3, 1, "R-")).Shoot("R", 3, 2).Match()),
        (62, "popping", () => new Demonstration("B B Y Y B G G", " B Y O O B G", ". . Y . B . .").Shoot("B", 3, 2).Pop((2, 1), (3, 1))),
        (65, "lion", () => TallWall().UseSkill(eBubbleType.SKILL_V, 3, 3)),
        (69, "mirror", () => new Demonstration("Y Y G G B Y Y", " Y . R| B . Y").Swap("R", "B").Turn((2, 1, "B|"))
            .Shoot("B", 3, 2).Match()),
        (76, "needle", () => new Demonstration("B B Y Y G G B", " B Y N G . B").Shoot("R", 3, 2).Pop((3, 2)).Shoot("G", 3, 2).Match()),
        (83, "move", () => new Demonstration("B B Y Y R G G", " B R> Y B R G").Move((1, 1), (2, 1)).Move((2, 1), (3, 1))
            .Shoot("R", 4, 2).Match()),
        (90, "flask_maker", () => Maker("^", "S")),
        (97, "hidden_maker", () => Maker("@", "Y%")),
        (104, "popping_maker", () => Maker("+", "O")),
    ];

    /// <summary>
    /// Read from the table when enumerated, so the levels reported here and the popups registered
    /// below cannot drift apart.
    /// </summary>
    public static IEnumerable<uint> Levels => Lessons.Select(lesson => lesson.Level);

    public void Register()
    {
        // A level may stand in the table once, since it is the sole part of the popup's path that
        // varies. A topic needs two texts, one ending in _title and one in _explain.
        foreach (var (level, topic, film) in Lessons)
        {
            // film() is called inside the factory, so a run of the factory builds its own
            // Demonstration. Half the film's height is added to 92 to keep its upper edge at the
            // same distance from the board's top if Demonstration.Height changes.
            Popup<IngameTutorialWidget>($"Popup/Ingame_Tutorial_{level}", () =>
            [
                Board("Center_Panel", 640, 860,
                    Ribbon("Title", tone: Tone.Blue).Localised($"string_tutorial_{topic}_title"),
                    film().Build().AtTop(92 + (Demonstration.Height / 2)),
                    Paragraph("Message", size: 34).Sized(530, 150).AtBottom(140).Localised($"string_tutorial_{topic}_explain")).At(0, 60),
                Group("ui_bottom", GoButton("btn_Close").Localised("string_btn_got_it").At(0, 150).Playing(Motions.Pulse())).AtBottom(0),
            ]);
        }
    }

    /// <summary>
    /// Cells are (column, row), counted from zero at the top left. Odd rows start with a space and
    /// hold six cells instead of seven, so (3, 1) touches (3, 0) and (4, 0). In lesson 6 the R shot
    /// to (4, 2) thus joins the R cells at (3, 1), (2, 1) and (3, 0), and U then moves from (3, 2)
    /// into the emptied (3, 0). Row 2 here has seven cells, which is why lesson 7 clears columns 0
    /// to 6.
    /// </summary>
    private static Demonstration Wall() => new("B G Y R B G Y", " R Y B G R B", "G P R Y P G R");

    /// <summary>
    /// The fourth row gives the skills of lessons 24 and 65 a cell at (3, 3) to strike. It is a
    /// short row, so its columns end at 5.
    /// </summary>
    private static Demonstration TallWall() => new("B G Y R B G Y", " R Y B G R B", "G P R Y P G R", " Y B G R B Y");

    /// <summary>A creature walks two cells, leaves its bubbles behind it, and is popped.</summary>
    private static Demonstration Maker(string sign, string made) => new Demonstration("B B Y Y R G G", $" B R{sign} G B R G")
        .Move((1, 1), (2, 1), made).Move((2, 1), (3, 1), made).Shoot("R", 4, 2).Match();
}
