/*
 * Polls a condition every 25 ms and fails the test once 60 seconds have passed; the complaint is
 * built only then, so it describes the latest state.
 */
using System.Diagnostics;

namespace Lumo.Desktop.Tests;

/// <summary>Waits for what another process does in real time.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, Func<string> complaint)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                Assert.Fail(complaint());
            }

            Thread.Sleep(25);
        }
    }
}
