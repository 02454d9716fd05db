namespace Lumo.Platform;

/// <summary>
/// A burst or a stream of sprites. Each particle's flight is worked out from its number and the time when it is drawn,
/// so an emitter costs nothing in a game without a window and never touches the rules.
/// </summary>
public sealed class Particles : Drawable
{
    private Vector2[]? _birthplaces;
    private long _lastBorn;
    private double _start;
    private double _stop = double.NegativeInfinity;
    private int _seed;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these; none leaves <see cref="Drawable.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The size of the burst, or how many of a stream are alive at once.</summary>
    public int Count { get; set; } = 8;

    /// <summary>A stream that runs until stopped, instead of one burst.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>A stream's particles stay where they were born, making a trail behind a moving node.</summary>
    public bool Trails { get; set; }

    public bool IsUnscaled { get; set; }

    public float Delay { get; set; }

    public float Lifetime { get; set; } = 0.6f;

    public (float Min, float Max) Speed { get; set; } = (100, 200);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Spread { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; set; }

    public (float Min, float Max) StartScale { get; set; } = (0.7f, 1);

    /// <summary>The share of its start scale that a particle ends with.</summary>
    public float EndScale { get; set; } = 0.3f;

    /// <summary>The fastest spin, in degrees a second, either way.</summary>
    public float Spin { get; set; }

    public bool IsPlaying => IsRunning && Now < _stop + Lifetime;

    private double Now => Timeline.Of(IsUnscaled).Smooth / Timeline.TicksPerSecond;

    public void Play()
    {
        _start = Now + Delay;
        _stop = Loops ? double.PositiveInfinity : _start;
        _seed = Random.Shared.Next();
        _lastBorn = -1;
    }

    /// <summary>Emits no more; the particles under way finish unless they are cleared.</summary>
    public void Stop(bool clear = false) => _stop = clear ? double.NegativeInfinity : Math.Min(_stop, Now);

    internal override void Draw(Painter painter)
    {
        var elapsed = Now - _start;
        if (!IsPlaying || elapsed < 0 || Sprites.Length == 0)
        {
            return;
        }

        var interval = Loops ? (double)Lifetime / Count : 0;
        var newest = Loops ? (long)(elapsed / interval) : Count - 1;
        for (var number = Math.Max(0, newest - Count + 1); number <= newest && _start + (number * interval) <= _stop; number++)
        {
            var space = painter.Matrix;
            if (Trails)
            {
                _birthplaces ??= new Vector2[Count];
                ref var birthplace = ref _birthplaces[number % Count];
                birthplace = number > _lastBorn ? space.Translation : birthplace;
                space.Translation = birthplace;
            }

            DrawParticle(painter, number, (float)(elapsed - (number * interval)), space);
        }

        _lastBorn = newest;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop(clear: true);

    private void DrawParticle(Painter painter, long number, float age, in Matrix3x2 space)
    {
        // A burst is dealt evenly around its arc; pure chance leaves gaps and clumps.
        var turn = Loops ? Chance(number, 0) : (number + Chance(number, 0)) / Count;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(float.Lerp(Direction.Min, Direction.Max, turn)));
        var travel = float.Lerp(Speed.Min, Speed.Max, Chance(number, 1)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var position = (Spread * new Vector2(Chance(number, 2) - 0.5f, Chance(number, 3) - 0.5f))
            + (new Vector2(cos, sin) * travel)
            + (Gravity * age * age / 2);
        var life = age / Lifetime;
        var scale = float.Lerp(StartScale.Min, StartScale.Max, Chance(number, 4)) * float.Lerp(1, EndScale, life);
        var rotation = Spin * ((2 * Chance(number, 5)) - 1) * (age + 1);
        var color = Colors.Length > 0 ? Colors[number % Colors.Length] : Color;
        var fade = Math.Min(Loops && !Trails ? life * 6 : 1, Math.Min(1, (1 - life) * 2.5f));
        var sprite = Sprites[(int)(Chance(number, 6) * Sprites.Length)];
        var matrix = Node.Compose(position, new Vector2(scale), rotation) * space;
        painter.DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size), matrix, color with { A = color.A * fade });
    }

    private float Chance(long number, int aspect) => (HashCode.Combine(_seed, number, aspect) & 0xFFFF) / 65536f;
}
