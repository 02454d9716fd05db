/*
 * Turns a level's grid into map strings and back. For writing, TryParseMakeTempDictionary walks
 * the rows and has TryParseTypeToString file each filled cell under its base kind, then
 * MakeParseSerialize_Map joins each group into one string. For reading, MakeParseDeSerialize_Map
 * hands each string to ReadMapString, which decodes its cells with TryParseStringToIndex and
 * stores them in rows that must already exist. Both directions number cells as row times
 * MapFixedColCount plus column, so changing that width makes stored maps unreadable.
 */
namespace Quillmar.Game.Data;

// A field travels as one string for each base kind: "code:cell/cell/", where a cell is index[_overlay][_cluster].
public sealed partial class DataLoader
{
    /// <summary>Fills existing rows. After a failure they may be partly filled.</summary>
    public static bool MakeParseDeSerialize_Map(
        IEnumerable<string> srcMaps,
        List<eBubbleType[]> DestMaps,
        List<eClusteringType[]> DestCluster)
    {
        try
        {
            // All stops at the first string that fails, and with no strings at all it gives true
            // and leaves the rows as they were.
            return srcMaps.All(mapString => ReadMapString(mapString, DestMaps, DestCluster));
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Reads one cell, leniently: an index that is no number means cell 0.</summary>
    /// <exception cref="FormatException">A suffix is neither an overlay nor a clustering.</exception>
    public static int TryParseStringToIndex(string item, out eBubbleType overType, out eClusteringType clusterType)
    {
        overType = eBubbleType.EMPTY;
        clusterType = eClusteringType.MASTER;
        var pieces = item.Split('_');
        // When the index is no number, the suffixes are not looked at, so a bad one raises nothing
        // here.
        if (!StringUtil.TryParse(pieces[0], out int index) || pieces.Length == 1)
        {
            return index;
        }

        // A single suffix may be of either sort, so it is tried as an overlay first and only then
        // as a clustering.
        if (!DataAsist.TryParseStringToBubbleType(pieces[1], out overType))
        {
            clusterType = DataAsist.TryParseStringToClusteringType(pieces[1]);
        }
        else
        {
            // Only exactly three pieces carry a clustering after the overlay; an overlay alone
            // gives NONE, not the MASTER of a bare index.
            clusterType = pieces.Length == 3 ? DataAsist.TryParseStringToClusteringType(pieces[2]) : eClusteringType.NONE;
        }

        return index;
    }

    /// <summary>Gathers the cell texts of each base kind, in the order the kinds are first met.</summary>
    public static bool TryParseMakeTempDictionary(
        List<eBubbleType[]> maps,
        List<eClusteringType[]> clusters,
        OrderedDictionary<eBubbleType, List<string>> tmpDic)
    {
        for (var row = 0; row < maps.Count; row++)
        {
            // Columns past the fixed width are left out, because their index would name a cell of
            // the next row.
            for (var column = 0; column < Math.Min(maps[row].Length, Constants.MapFixedColCount); column++)
            {
                if (maps[row][column] == eBubbleType.EMPTY)
                {
                    continue;
                }

                // With a width of 10, row 2 and column 3 would give 23, which ReadMapString
                // divides back into 2 and 3.
                var index = (row * Constants.MapFixedColCount) + column;
                // Only filled cells need a clustering beside them; a gap there fails the whole
                // level.
                var hasCluster = row < clusters.Count && column < clusters[row].Length;
                if (!hasCluster || !TryParseTypeToString(maps[row][column], clusters[row][column], index, tmpDic))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Refuses a kind that the reader would reject: one such cell would make its whole stage unreadable.</summary>
    public static bool TryParseTypeToString(
        eBubbleType bubble,
        eClusteringType cluster,
        int idx,
        OrderedDictionary<eBubbleType, List<string>> tmpDic)
    {
        Utils.TryDetectionOverType(bubble, out var baseType, out var overType);
        if (!DataAsist.TryParseStringToBubbleType(DataAsist.ToName(baseType), out _))
        {
            return false;
        }

        var overlay = overType == eBubbleType.EMPTY ? "" : "_" + DataAsist.ToName(overType);
        // Only RANDOM cells carry their clustering, since the reader stores NONE for all other
        // kinds.
        var area = baseType == eBubbleType.RANDOM ? "_" + DataAsist.ToName(cluster) : "";
        tmpDic.TryAdd(baseType, []);
        tmpDic[baseType].Add($"{idx}{overlay}{area}");
        return true;
    }

    /// <summary>
    /// Cells 3 and 14 become "code:3/14/"; the reader relies on the closing slash, as it drops the
    /// last piece.
    /// </summary>
    public static void MakeParseSerialize_Map(OrderedDictionary<eBubbleType, List<string>> tmpDic, List<string> maps) =>
        maps.AddRange(tmpDic.Select(group => $"{DataAsist.ToName(group.Key)}:{string.Join('/', group.Value)}/"));

    private static bool ReadMapString(string? mapString, List<eBubbleType[]> maps, List<eClusteringType[]> clusters)
    {
        if (StringUtil.Split(mapString, ":") is not [var code, var cellTexts, ..]
            || !DataAsist.TryParseStringToBubbleType(code, out var baseType)
            || StringUtil.Split(cellTexts, "/") is not [.. var cells, _])
        {
            return false;
        }

        foreach (var cell in cells)
        {
            var index = TryParseStringToIndex(cell, out var overlay, out var cluster);
            // The sign is dropped, so with a width of 10 index -13 would land on row 1, column 3.
            var row = Math.Abs(index / Constants.MapFixedColCount);
            var column = Math.Abs(index % Constants.MapFixedColCount);
            if (row >= maps.Count || row >= clusters.Count)
            {
                return false;
            }

            // Joins again what TryDetectionOverType split; if an index occurs twice, the later
            // cell wins.
            maps[row][column] = baseType | overlay;
            clusters[row][column] = baseType == eBubbleType.RANDOM ? cluster : eClusteringType.NONE;
        }

        return true;
    }
}
