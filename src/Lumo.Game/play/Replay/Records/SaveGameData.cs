namespace LUMO_REPLAYER;

/// <summary>A record's header, and a row of the viewer's search results. Flags are 0 or 1.</summary>
public sealed class SaveGameData
{
    /// <summary>The key that the server gave the record.</summary>
    public string idx = "";

    /// <summary>The local date as yyyyMMdd.</summary>
    public int wdate_key;
    public int game_level;
    public int level_version;
    public string app_version = "";
    public string user_id = "";
    public int purchaser;
    public int char_id = 1;
    public int result;
    public int score;
    public int use_item;
    public int use_continue;
    public int game_mode;
    public int first_purchaser;
    public int ingame_purchaser;

    private static readonly eGameMode[] Modes = [eGameMode.RESCUE, eGameMode.UPWARD, eGameMode.ALL_CLEAR];

    private static readonly eCharacterType[] Characters =
        [eCharacterType.WRENNA, eCharacterType.BRAMBLET, eCharacterType.FERRICK, eCharacterType.LION];

    /// <summary><see cref="game_mode"/>, which counts from 0; none for a number that names no mode.</summary>
    public eGameMode? Mode
    {
        get => game_mode >= 0 && game_mode < Modes.Length ? Modes[game_mode] : null;
        set => game_mode = Array.IndexOf(Modes, value ?? eGameMode.NONE);
    }

    /// <summary><see cref="char_id"/>, which counts from 1.</summary>
    public eCharacterType Character
    {
        get => char_id >= 1 && char_id <= Characters.Length ? Characters[char_id - 1] : Characters[0];
        set => char_id = Math.Max(Array.IndexOf(Characters, value), 0) + 1;
    }
}
