/*
 * Drives an enumerator step by step until it has to wait. Resume calls Advance in a loop; Advance
 * returns false once it has parked the routine in the next-frame queue, the frame-end queue or a
 * timeline alarm, and each of these later calls Resume again. Both queues are static and shared by
 * the routines, so Clear must empty them when the game stops.
 */
using System.Collections;

namespace Lumo.Platform;

/// <summary>A running enumerator that is resumed when what it yielded is over.</summary>
public sealed class Routine : IAlarm
{
    private static readonly Queue<Routine> NextFrame = new();
    private static readonly Queue<Routine> FrameEnd = new();

    /// <summary>
    /// The innermost enumerator is on top; those below wait for it to finish.
    /// </summary>
    private readonly Stack<IEnumerator> _stack = new();
    private Func<bool>? _condition;
    private long _yieldedInFrame;

    internal Routine(IEnumerator steps) => _stack.Push(steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// Leaves any queue entry or alarm in place; when that comes due, Resume sees IsDone and takes
    /// no step.
    /// </summary>
    public void Stop() => IsDone = true;

    void IAlarm.Ring(int token) => Resume();

    internal static void ResumeFrameWaits()
    {
        // The count is taken first, so routines queued during this pass are left for the next one.
        for (var count = NextFrame.Count; count > 0; count--)
        {
            var routine = NextFrame.Dequeue();
            // Yielded earlier in this same frame, so it goes back: a null yielded in frame 7's
            // Update resumes in frame 8.
            if (routine._yieldedInFrame == GameTime.FrameCount)
            {
                NextFrame.Enqueue(routine);
            }
            else
            {
                routine.Resume();
            }
        }
    }

    internal static void ResumeFrameEndWaits()
    {
        for (var count = FrameEnd.Count; count > 0; count--)
        {
            FrameEnd.Dequeue().Resume();
        }
    }

    internal static void Clear()
    {
        NextFrame.Clear();
        FrameEnd.Clear();
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            // An exception ends the whole routine, outer enumerators included.
            IsDone = true;
            Logbook.Fault(exception);
        }
    }

    /// <summary>Takes one step; false when the routine now waits.</summary>
    private bool Advance()
    {
        if (_condition?.Invoke() == false)
        {
            return WaitForNextFrame();
        }

        _condition = null;
        var steps = _stack.Peek();
        if (!steps.MoveNext())
        {
            _stack.Pop();
            // When a nested enumerator ends, its parent goes on within the same Resume; the
            // routine is done only when the stack is empty.
            IsDone |= _stack.Count == 0;
            return true;
        }

        switch (steps.Current)
        {
            case null:
                return WaitForNextFrame();
            case IEnumerator nested:
                _stack.Push(nested);
                return true;
            case Wait.Timed timed:
                var timeline = Timeline.Of(timed.Unscaled);
                // At least one tick ahead, so that Seconds(0) waits for the next step.
                timeline.Set(this, 0, timeline.Now + Math.Max(1, Timeline.Ticks(timed.Duration)), timeline.NextOrder());
                return false;
            case Wait.FrameEnd:
                FrameEnd.Enqueue(this);
                return false;
            case var other:
                _condition = ConditionOf(other);
                // True makes the loop test the condition at once, so waiting for a routine that is
                // already done costs no frame.
                return true;
        }
    }

    private static Func<bool> ConditionOf(object awaited) => awaited switch
    {
        Wait.Condition condition => condition.IsMet,
        Routine routine => () => routine.IsDone,
        Tween tween => () => !tween.IsRunning,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}."),
    };

    private bool WaitForNextFrame()
    {
        _yieldedInFrame = GameTime.FrameCount;
        NextFrame.Enqueue(this);
        return false;
    }
}
