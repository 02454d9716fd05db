using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>
/// A little film of one move, for a tutorial. It starts from a board seven bubbles wide, in the notation of a level file;
/// each call adds what happens next, and <see cref="Build"/> makes the looping picture.
/// </summary>
internal sealed class Demonstration
{
    public const float Width = 520;
    public const float Height = 540;

    private const int Columns = 7;
    private const double Forever = 1e6;
    private const double FlightSeconds = 0.3;
    private const double FirstLookSeconds = 1.2;
    private const float DotSpacing = 34;

    /// <summary>How far the view lies inside the window's frame.</summary>
    private const float Frame = 8;

    private static readonly Vector2 Muzzle = new(0, -160);
    private static readonly Vector2 Reserve = Muzzle + new Vector2(66, -46);
    private static readonly Vector2 Control = new(176, -190);

    private readonly List<Actor> _actors = [];
    private readonly List<Action<Clip>> _tracks = [];
    private readonly Dictionary<Cell, (Actor Actor, eBubbleType Kind)> _board = [];
    private double _now = 0.5;
    private double _loaded;
    private Cell _hit;

    public Demonstration(params string[] rows)
    {
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, code) in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(cell => cell.Item != "."))
            {
                Place(KindOf(code), new Cell(x, y), from: 0);
            }
        }
    }

    /// <summary>A coloured bubble is aimed, off the right wall if asked, and stays in the cell.</summary>
    public Demonstration Shoot(string code, int x, int y, bool bounces = false)
    {
        _board[new Cell(x, y)] = (Fire(KindOf(code), new Cell(x, y), bounces), KindOf(code));
        return this;
    }

    /// <summary>The last shot pops with the bubbles of its colour that it is joined to.</summary>
    public Demonstration Match()
    {
        var colour = BubbleManager.GetBubbleColorType(_board[_hit].Kind);
        return Pop(Joined([_hit], kind => BubbleManager.GetBubbleColorType(kind) == colour && !IsShielded(kind)));
    }

    /// <summary>The hand takes an item from its button and fires it, which clears some cells.</summary>
    public Demonstration UseItem(eGameDataType item, int x, int y, Func<Cell, IEnumerable<Cell>> area) =>
        Blast(HudScreen.ItemFace("Button", item), IngameItem.Of(item)!.Bubble, new Cell(x, y), area);

    /// <summary>The hand fills the gauge and fires the skill that comes of it.</summary>
    public Demonstration UseSkill(eBubbleType skill, int x, int y)
    {
        var gauge = Group("Gauge", Picture("Back", "gauge_back"), Icon("Fill", "gauge_fill", 76),
            Picture("Sign", BubbleArt.SkillSignName(skill)!), Picture("Glass", "gauge_glass"));
        gauge.Require<Image>("Fill").FillDirection = FillDirection.Up;
        _tracks.Add(clip => clip.Drive("Fill", static (fill, amount) => fill.Require<Image>().FillAmount = amount, (0.8, 0.3), (1.2, 1)));
        return Blast(gauge, skill, new Cell(x, y), hit => SkillManager.AreaOf(skill, hit));
    }

    /// <summary>The hand taps the shooter, and its two bubbles change places.</summary>
    public Demonstration Swap(string front, string next)
    {
        var start = Tap((Muzzle + Reserve) / 2);
        var (toBack, toFront) = (Add(BubblePicture("", KindOf(front)), Reserve, 0), Add(BubblePicture("", KindOf(next)), Muzzle, 0));
        Travel(toBack, (start, Muzzle), (start + FlightSeconds, Reserve));
        Travel(toFront, (start, Reserve), (start + FlightSeconds, Muzzle));
        toFront.To = _loaded = start + FlightSeconds;
        return this;
    }

    public Demonstration Pop(params (int X, int Y)[] cells) => Pop(cells.Select(cell => new Cell(cell.X, cell.Y)));

    /// <summary>Pops a cell and those around it.</summary>
    public Demonstration Burst(int x, int y) => Pop(Around(new Cell(x, y)));

    /// <summary>Bubbles turn into others, all at once.</summary>
    public Demonstration Turn(params (int X, int Y, string Code)[] changes)
    {
        _now = Math.Max(_now, FirstLookSeconds);
        foreach (var (x, y, code) in changes)
        {
            var cell = new Cell(x, y);
            if (_board.Remove(cell, out var old))
            {
                old.Actor.To = _now;
            }

            var (actor, start) = (Place(KindOf(code), cell, _now), _now);
            _tracks.Add(clip => clip.Scale(actor.Name, (start, 1.4), (start + 0.3, 1, Ease.OutBack)));
            Flash(cell);
        }

        return Rest(0.7);
    }

    /// <summary>A bubble moves to another cell. One that is there takes its place, unless the mover leaves a new one behind.</summary>
    public Demonstration Move((int X, int Y) from, (int X, int Y) to, string? leaving = null)
    {
        _now = Math.Max(_now, FirstLookSeconds);
        var (origin, target) = (new Cell(from.X, from.Y), new Cell(to.X, to.Y));
        _board.Remove(origin, out var mover);
        if (_board.Remove(target, out var other))
        {
            other.Actor.To = _now;
            if (leaving is null)
            {
                Slide(other.Kind, target, origin);
            }
        }

        mover.Actor.To = _now;
        Slide(mover.Kind, origin, target);
        return leaving is null ? Rest(0.7) : Turn((from.X, from.Y, leaving));
    }

    public static IEnumerable<Cell> Around(Cell centre) => [centre, .. centre.Neighbours()];

    public Node Build()
    {
        var length = _now + 0.7;
        var film = new Clip("film", (float)length).Fade("", (0, 0), (0.2, 1), (length - 0.2, 1), (length, 0)).Looping();
        _actors.ForEach(actor => film.Show(actor.Name, actor.From, actor.To));
        _tracks.ForEach(track => track(film));
        return SkyWindow("Demonstration", Width, Height,
            Cover("View",
                Icon("Shooter", "shooter_ring", 140).At(Muzzle.X, Muzzle.Y - 40),
                Group("Film", _actors.OrderBy(actor => actor.Depth).Select(actor => actor.Node)).Playing(film)).Fill(Frame).Masked(26));
    }

    private static eBubbleType KindOf(string code) =>
        CellCode.TryParse(code, out var kind, out _) ? kind : throw new ArgumentException($"'{code}' is no cell code.", nameof(code));

    private static bool IsShielded(eBubbleType kind) =>
        BubbleManager.GetBubbleOverType(kind) is eBubbleType.VINE or eBubbleType.HIDDEN or eBubbleType.COVER_CLOSE;

    private static Vector2 CentreOf(Cell cell) => cell.Centre + new Vector2(-new Cell(Columns / 2, 0).Centre.X, (Height / 2) - 20);

    /// <summary>
    /// Where a shot must meet the right wall to reach the target. The wall is the edge of the view, and as in play a shot turns
    /// with its middle a quarter of a bubble short of it.
    /// </summary>
    private static Vector2 WallPointFor(Vector2 target)
    {
        var wall = (Width / 2) - Frame - (Common.BUBBLE_DIAMETER / 4f);
        var share = (wall - Muzzle.X) / ((2 * wall) - Muzzle.X - target.X);
        return new Vector2(wall, float.Lerp(Muzzle.Y, target.Y, share));
    }

    private Demonstration Rest(double seconds)
    {
        _now += seconds;
        return this;
    }

    private Actor Add(Node picture, Vector2 position, double from, double to = Forever, int depth = 0)
    {
        var actor = new Actor(picture.Named($"Actor{_actors.Count}").At(position.X, position.Y), from, depth) { To = to };
        _actors.Add(actor);
        return actor;
    }

    private Actor Place(eBubbleType kind, Cell cell, double from)
    {
        // Special bubbles reach beyond their cells, and the creatures, which are the last kinds, walk over them all.
        var depth = BubbleArt.Colors.Contains(kind) ? 0 : kind < eBubbleType.MAKER_SWAP ? 1 : 2;
        var actor = Add(BubblePicture("", kind), CentreOf(cell), from, depth: depth);
        _board[cell] = (actor, kind);
        return actor;
    }

    private void Slide(eBubbleType kind, Cell from, Cell to) =>
        Travel(Place(kind, to, _now), (_now, CentreOf(from)), (_now + 0.4, CentreOf(to)));

    private void Travel(Actor actor, params (double Time, Vector2 Point)[] stops)
    {
        var home = actor.Node.AnchoredPosition;
        _tracks.Add(clip => clip
            .MoveX(actor.Name, [.. stops.Select(stop => (Keyframe)(stop.Time, stop.Point.X - home.X, Ease.Linear))])
            .MoveY(actor.Name, [.. stops.Select(stop => (Keyframe)(stop.Time, stop.Point.Y - home.Y, Ease.Linear))]));
    }

    /// <summary>The hand presses a point, and holds it if asked. Returns the moment of the press.</summary>
    private double Tap(Vector2 point, double holdSeconds = 0)
    {
        var (start, press, end) = (_now, _now + 0.35, _now + 0.75 + holdSeconds);
        var ring = Add(Icon("", "kit_ring", 110), point, press, end, depth: 3);
        var hand = Add(Picture("", "icon_hand").Turned(20), point, start, end, depth: 3);
        _tracks.Add(clip => clip
            .Wave(ring.Name, 0.3, 1.2, press, press + 0.4)
            .MoveY(hand.Name, (start, -50), (press, 0, Ease.OutCubic))
            .Scale(hand.Name, (start, 1.1), (press, 0.85), (end - 0.15, 0.85), (end, 1.1)));
        _now = end;
        return press;
    }

    private Actor Fire(eBubbleType kind, Cell cell, bool bounces = false)
    {
        var target = CentreOf(cell);
        Vector2[] path = bounces ? [Muzzle, WallPointFor(target), target] : [Muzzle, target];
        var press = Tap(Vector2.Lerp(path[0], path[1], 0.55f), holdSeconds: 0.4);
        // The turns get dots of their own, so that the path is seen to touch the wall.
        Node[] dots = [.. path.Zip(path.Skip(1), Dots).SelectMany(dots => dots), .. path[1..^1].Select(Dot)];
        Add(Group("", [.. dots, Picture("Marker", "field_marker").At(target.X, target.Y)]), Vector2.Zero, press, _now);

        var shot = Add(BubblePicture("", kind), target, _loaded);
        Travel(shot, [.. path.Select((point, index) => (_now + (index * FlightSeconds), point))]);
        _loaded = _now += ((path.Length - 1) * FlightSeconds) + 0.1;
        _hit = cell;
        return shot;

        static IEnumerable<Node> Dots(Vector2 from, Vector2 to)
        {
            var count = (int)(Vector2.Distance(from, to) / DotSpacing);
            return Enumerable.Range(1, count - 1).Select(index => Dot(Vector2.Lerp(from, to, (float)index / count)));
        }

        static Node Dot(Vector2 point) => Picture("Dot", "G_Lani_W").At(point.X, point.Y);
    }

    private Demonstration Blast(Node control, eBubbleType kind, Cell cell, Func<Cell, IEnumerable<Cell>> area)
    {
        Add(control, Control, 0);
        _loaded = Tap(Control) + 0.3;
        Fire(kind, cell).To = _now;
        return Pop(area(cell));
    }

    private void Flash(Cell cell)
    {
        var start = _now;
        var ring = Add(Icon("", "kit_ring", 100).Tinted(Palette.Sunlight), CentreOf(cell), start, depth: 2);
        _tracks.Add(clip => clip.Wave(ring.Name, 0.5, 1.3, start, start + 0.4));
    }

    /// <summary>Whatever then hangs from nothing falls, except the bird.</summary>
    private Demonstration Pop(IEnumerable<Cell> cells)
    {
        var (start, fall) = (_now, _now + 0.3);
        foreach (var cell in cells.Where(_board.ContainsKey).ToList())
        {
            _board.Remove(cell, out var popped);
            _tracks.Add(clip => clip.Scale(popped.Actor.Name, (start, 1), (start + 0.1, 1.25), (start + 0.25, 0, Ease.InQuad)));
            Flash(cell);
        }

        var held = Joined(_board.Keys.Where(cell => cell.Y == 0 || _board[cell].Kind == eBubbleType.UPWARD), _ => true);
        foreach (var cell in _board.Keys.Except(held).ToList())
        {
            _board.Remove(cell, out var loose);
            _tracks.Add(clip => clip.MoveY(loose.Actor.Name, (fall, 0), (fall + 0.7, -Height - 60, Ease.InQuad)));
        }

        return Rest(0.7);
    }

    private HashSet<Cell> Joined(IEnumerable<Cell> seeds, Func<eBubbleType, bool> joins)
    {
        var found = seeds.ToHashSet();
        var open = new Queue<Cell>(found);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours().Except(found).Where(next => _board.ContainsKey(next) && joins(_board[next].Kind)))
            {
                found.Add(next);
                open.Enqueue(next);
            }
        }

        return found;
    }

    /// <summary>A picture of the film, and when it is on show.</summary>
    private sealed record Actor(Node Node, double From, int Depth)
    {
        public string Name => Node.Name;

        public double To { get; set; }
    }
}
