/*
 * Turns the "name: value" lines into the fields of _level, deriving from the drawn board what they
 * leave out. The constructor calls ApplySettings once all rows are read, because the defaults
 * count the board's cells. Each reader removes its setting from _settings as it takes it, so
 * whatever remains at the end is a name that nobody knows. Bad values throw a SourceException that
 * points to their line.
 */
namespace Quillmar.Game.Data;

// The settings, and what the board implies where they are left out.
public sealed partial class LevelSource
{
    private const uint DefaultMoves = 30;
    private const uint DefaultColours = 3;
    private const int DefaultClusterSize = 5;

    private void ApplySettings()
    {
        var cells = LevelCell.AllOf(_level);
        var birds = cells.Count(cell => cell.Base == eBubbleType.UPWARD);
        var marked = cells.Count(cell => cell.Overlay == eBubbleType.RESCUE);

        _level.Goal = (uint)(birds + marked);
        // A bird outweighs marked cells when the mode is guessed; a board with neither must be
        // cleared.
        _level.GameMode = Choice("mode", birds > 0 ? eGameMode.UPWARD : marked > 0 ? eGameMode.RESCUE : eGameMode.ALL_CLEAR);
        _level.GameType = Choice("difficulty", eGameType.NORMAL);
        _level.CharacterType = Choice("character", eCharacterType.WRENNA);
        _level.ShootLimit = Number("moves") ?? DefaultMoves;
        // Enough colours for the highest one drawn, but at least 3: a board with only RED needs 1
        // and gets 3, one with RED + 3 gets 4.
        _level.UseableCnt = Number("colours") ?? cells.Select(cell => cell.ColoursNeeded).Append(DefaultColours).Max();
        if (Number("version") is { } version)
        {
            _level.SetVersion(version);
        }

        // Reads ShootLimit and Goal, so it must follow their assignments above.
        ApplyStars(cells);
        ApplyShooter();
        ApplyClusters(cells);
        // Must stay last, after every reader has removed its own setting; a new setting has to be
        // read before this point.
        if (_settings.Count > 0)
        {
            var (name, line) = _settings.First();
            throw line.Error($"there is no setting '{name}'");
        }
    }

    private void ApplyStars(List<LevelCell> cells)
    {
        var coloured = cells.Count(cell => cell.IsColourOrRandom);
        var special = cells.Count(cell => !cell.IsColourOrRandom && cell.Base != eBubbleType.UPWARD);
        var usual = StarScores.For((int)_level.ShootLimit, cells.Count, coloured, special, (int)_level.Goal);
        var stars = Numbers("stars", 3) ?? [(uint)usual.One, (uint)usual.Two, (uint)usual.Three];
        (_level.OneStar, _level.TwoStar, _level.ThreeStar) = (stars[0], stars[1], stars[2]);
    }

    private void ApplyShooter()
    {
        if (_settings.Remove("shooter", out var line))
        {
            _level.StaticsBubbles.AddRange(line.Words.Select(code =>
                CellCode.TryParse(code, out var bubble, out _) ? bubble : throw line.Error($"'{code}' is no cell code")));
        }

        // Fills a short list up with random bubbles. A list that is too long is left as it is, for
        // LevelValidator to report.
        while (_level.StaticsBubbles.Count < Constants.StaticsBubbleCapacity)
        {
            _level.StaticsBubbles.Add(eBubbleType.RANDOM);
        }
    }

    // Unless told otherwise, a lettered area is one cluster, so a letter draws a shape in one random colour.
    private void ApplyClusters(List<LevelCell> cells)
    {
        // Maps each area's number to its count of random cells; areas without any have no entry.
        var sizes = cells.Where(cell => cell.Base == eBubbleType.RANDOM).CountBy(cell => (int)cell.Area).ToDictionary();
        var counts = Enumerable.Range(0, LevelValidator.AreaCount + 1).Select(area => sizes.ContainsKey(area) ? 1 : 0).ToArray();
        // Index 0 is the main area, with one cluster per 5 random cells, rounded down but at least
        // 1: 23 cells give 4, and 3 cells give 1.
        counts[0] = Math.Max(1, sizes.GetValueOrDefault(0) / DefaultClusterSize);
        if (_settings.Remove("clusters", out var line))
        {
            foreach (var word in line.Words)
            {
                // The word "a=2" splits into the sign 'a' and the count "2". Signs of fixed
                // colours fail the RANDOM test, and letters that are not on the board fail the
                // last one.
                if (word is not [var sign, '=', .. var count]
                    || !CellCode.TryParse($"{sign}", out var bubble, out var area)
                    || bubble != eBubbleType.RANDOM
                    || !sizes.ContainsKey((int)area))
                {
                    throw line.Error($"'{word}' must be an area on the board and its number of clusters, such as ?=8 or a=2");
                }

                counts[(int)area] = (int)ToNumber(count, line);
            }
        }

        _level.MainClustering = counts[0];
        // Drops the main area, so area n stands at index n - 1.
        _level.AreaClustering = [.. counts[1..]];
    }

    private T Choice<T>(string name, T usual)
        where T : struct, Enum
    {
        if (!_settings.Remove(name, out var line))
        {
            return usual;
        }

        // The text must match a lower-case name exactly. This check also stops numbers, which
        // Enum.Parse alone would accept.
        var choices = Enum.GetNames<T>().Where(choice => choice != "NONE").Select(choice => choice.ToLowerInvariant()).ToList();
        return choices.Contains(line.Text)
            ? Enum.Parse<T>(line.Text, ignoreCase: true)
            : throw line.Error($"{name} must be one of: {string.Join(", ", choices)}");
    }

    private uint? Number(string name) => Numbers(name, 1)?[0];

    /// <summary>
    /// Null means that the setting is absent, so callers can add their default with ??. A wrong
    /// count of numbers throws instead.
    /// </summary>
    private uint[]? Numbers(string name, int count)
    {
        if (!_settings.Remove(name, out var line))
        {
            return null;
        }

        return line.Words.Length == count
            ? [.. line.Words.Select(word => ToNumber(word, line))]
            : throw line.Error($"{name} takes {count} number(s)");
    }

    private static uint ToNumber(string word, SourceLine line) =>
        StringUtil.TryParse(word, out int number) && number >= 0 ? (uint)number : throw line.Error($"'{word}' is no whole number");
}
