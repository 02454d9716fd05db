using System.Collections;

namespace Quillmar.Manager;

/// <summary>Calls back after every second of game time, from its first start until it is stopped.</summary>
internal sealed class SecondTicker(Action tick)
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private Routine? _routine;

    public void Start(Component host) => _routine ??= host.StartRoutine(Run());

    public void Stop() => _routine?.Stop();

    private IEnumerator Run()
    {
        while (true)
        {
            yield return OneSecond;

            // One faulty listener must not stop every countdown for the rest of the run.
            Logbook.Guard(tick);
        }
    }
}
