/*
 * Fills the dropdowns of the search form and turns their selected indices into a SearchData. Init
 * sets the year and month lists first, because the length of the day list is worked out from them.
 * Wake subscribes SetDateDay to both, so a later change of either rebuilds the days.
 */
namespace LUMO_REPLAYER;

/// <summary>The replay viewer's search form.</summary>
public sealed class SearchArea : Component
{
    private const int FirstYear = 2018;
    private const int Months = 12;

    /// <summary>
    /// Each key is the suffix of a dropdown's name. An option's position is the value that
    /// GetSearchData hands over, so reordering an array changes what a search asks for.
    /// </summary>
    private static readonly Dictionary<string, string[]> Filters = new()
    {
        ["score"] = ["LOW_SCORE", "HIGH_SCORE"],
        ["result"] = ["LOSE", "WIN", "ALL"],
        ["useitem"] = ["USE_ITEM", "NONE_USE_ITEM", "ALL"],
        ["usecontinue"] = ["USE_CONTINUE", "NONE_USE_CONTINUE", "ALL"],
        ["purchaser"] = ["PURCHASER", "NONE_PURCHASER", "ALL"],
        ["first_purchaser"] = ["FIRST_PURCHASER", "NONE_F_PURCHASER", "ALL"],
        ["ingame_purchaser"] = ["INGAME_PURCHASER", "NONE_I_PURCHASER", "ALL"],
    };

    private int _thisYear;

    /// <summary>
    /// The list runs from the newest year down: with _thisYear at 2024, index 2 is 2022.
    /// </summary>
    private int Year => _thisYear - List("year").Value;

    private int Month => List("month").Value + 1;

    public void Init()
    {
        // A clock at 2016 would otherwise ask Enumerable.Range for -1 years, which throws.
        _thisYear = Math.Max(WallClock.Now.Year, FirstYear);
        List("year").Options = [.. Numbers(FirstYear, _thisYear).Reverse()];
        List("month").Options = [.. Numbers(1, Months)];
        List("month").Value = WallClock.Now.Month - 1;
        SetDateDay();
        foreach (var (name, options) in Filters)
        {
            List(name).Options = options;
            // The last option is the default: ALL, or HIGH_SCORE for the score.
            List(name).Value = options.Length - 1;
        }
    }

    public void SetDateDay()
    {
        List("day").Options = [.. Numbers(1, DateTime.DaysInMonth(Year, Month))];
        List("day").Value = WallClock.Now.Day - 1;
    }

    /// <summary>
    /// Year 2024, month index 2 and day index 4 give the key 20240305.
    /// </summary>
    public SearchData GetSearchData() => new()
    {
        wdate_key = $"{Year}{Month:D2}{List("day").Value + 1:D2}",
        game_level = Node.Part<InputField>("InputField_level").Text,
        score = List("score").Value,
        result = List("result").Value,
        use_item = List("useitem").Value,
        use_continue = List("usecontinue").Value,
        purchaser = List("purchaser").Value,
        first_purchaser = List("first_purchaser").Value,
        ingame_purchaser = List("ingame_purchaser").Value,
    };

    protected override void Wake()
    {
        List("year").Changed.Add(_ => SetDateDay());
        List("month").Changed.Add(_ => SetDateDay());
    }

    private static IEnumerable<string> Numbers(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{number}");

    private Dropdown List(string name) => Node.Part<Dropdown>($"Dropdown_{name}");
}
