namespace LUMO_REPLAYER;

/// <summary>The viewer's search form. The numbers are indices of the chosen options, not stored values.</summary>
public sealed class SearchData
{
    public string wdate_key = "";
    public string game_level = "";

    /// <summary>0 sorts the lowest score first, 1 the highest.</summary>
    public int score;

    /// <summary>0 lost, 1 won, 2 either.</summary>
    public int result;

    // For each of these: 0 yes, 1 no, 2 either.
    public int use_item;
    public int use_continue;
    public int purchaser;
    public int first_purchaser;
    public int ingame_purchaser;
}
