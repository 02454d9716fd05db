/*
 * Reports window events as lines on standard output, where another process can follow them. Start
 * builds a canvas with a coloured upper half and an input field; after that, Update polls the
 * pointer and keys each time it runs, and the lifecycle overrides print one word each. The wording
 * of the lines is what a reader of the output has to match.
 */
namespace Lumo.Probe;

/// <summary>Prints a line for everything that reaches the game from the window. F1 to F4 make it act as the game would.</summary>
internal sealed class EventReporter : Component
{
    private readonly AudioChannel _channel = new();
    private InputField? _input;

    protected override void Start()
    {
        Node.Add<Canvas>();
        var upperHalf = Node.Create("UpperHalf", Node);
        // Half the screen's height at the time of Start; this code does not set it again when F2
        // changes the screen size.
        upperHalf.Size = Screen.Size with { Y = Screen.Size.Y / 2 };
        upperHalf.Pivot = new Vector2(0.5f, 0);
        upperHalf.Add<Solid>().Color = Color.Hex(0xFF8000);
        _input = Node.Create("Input", Node).Add<InputField>();
        _input.EditEnded.Add(text => Console.WriteLine($"typed {text}"));
    }

    protected override void Update()
    {
        if (Pointer.WasPressed)
        {
            // Rounding to the nearest 50 absorbs small differences in scaling or pointer
            // placement: 637 prints as 650.
            Console.WriteLine($"pressed {Math.Round(Pointer.Position.X / 50) * 50} {Math.Round(Pointer.Position.Y / 50) * 50}");
        }

        foreach (var key in Enum.GetValues<Key>().Where(Keyboard.WasReleased))
        {
            // The action runs before its line is printed, so "key F3" means that Play has already
            // been called.
            Act(key);
            Console.WriteLine($"key {key}");
        }
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    protected override void OnDestroyed() => Console.WriteLine("destroyed");

    /// <summary>
    /// Keys without a case here do nothing more than get printed.
    /// </summary>
    private void Act(Key key)
    {
        switch (key)
        {
            case Key.F1:
                _input?.Focus();
                break;
            case Key.F2:
                Screen.Size = new Vector2(1366, 768);
                break;
            case Key.F3:
                _channel.Clip = AudioClip.FromFile(DataFolder.PathOf("tone.wav"));
                _channel.Volume = 0.5f;
                _channel.Play();
                break;
            case Key.F4:
                Device.RequestQuit();
                break;
        }
    }
}
