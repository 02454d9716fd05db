using static Quillmar.Game.Data.eEventActType;

namespace Quillmar.Game.Page;

/// <summary>One act of the lobby's queue. The next one starts when its player has marked it complete.</summary>
public sealed class LobbyEventInfo
{
    private const float PauseSeconds = 0.25f;

    /// <exception cref="ArgumentException">The arguments are not those that the kind takes.</exception>
    public LobbyEventInfo(eEventActType type, params object[] args)
    {
        EventType = type;
        switch (type)
        {
            case LOCKINPUT or MOVELEVEL:
                (PlayLevel, IsLastLevel) = (Argument<uint>(0), Argument<bool>(1));
                break;
            case SHOWSTAR:
                (PlayLevel, StarCnt) = (Argument<uint>(0), Argument<uint>(1));
                break;
            case LEVELREWARD or MOVESTAGE or GAMESTARTPOPUP or RELEASEINPUT or LUMOSATRADD:
                PlayLevel = Argument<uint>(0);
                break;
            case EVENT_REWARD:
                (PlayLevel, RewardEventType) = (Argument<uint>(0), Argument<eEventContentsType>(1));
                break;
            case FIRSTATTEMPTLEVEL:
                (PlayLevel, IsHardMode) = (Argument<uint>(0), Argument<bool>(1));
                break;
            case >= LUMOCOIN and <= SKINUNLOCK:
                RefUID = Argument<uint>(0);
                break;
        }

        T Argument<T>(int index) => args.ElementAtOrDefault(index) is T value
            ? value
            : throw new ArgumentException($"The lobby act {type} needs a {typeof(T).Name} as argument {index}.", nameof(args));
    }

    public eEventActType EventType { get; }

    public uint PlayLevel { get; }

    public uint StarCnt { get; }

    /// <summary>Whether the level is the last of its stage.</summary>
    public bool IsLastLevel { get; }

    public bool IsComplate { get; private set; }

    /// <summary>The dialogue, skin or character of an act from the level-clear table.</summary>
    public uint RefUID { get; }

    public bool IsHardMode { get; }

    public eEventContentsType RewardEventType { get; }

    public static void Delay(float delay, Action callBack) => Global.Instance.After(delay, callBack);

    public void SetComplate(float delay)
    {
        if (delay > 0)
        {
            Delay(delay, Complete);
        }
        else
        {
            Complete();
        }
    }

    public void Complete() => IsComplate = true;

    /// <summary>Leaves a breath between a popup that has closed and the next act.</summary>
    public void CompleteAfterPause() => SetComplate(PauseSeconds);
}
