namespace Lumo.Platform;

/// <summary>A value at a time, and the curve by which it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) => new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>Keyframes in order of time. Before the first and after the last the value holds.</summary>
internal readonly struct Curve(Keyframe[] keys)
{
    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
