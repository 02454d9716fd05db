public static partial class Utils
{
    /// <summary>Whether the app is older than the last version. Both look like "2.0.10_2010"; any other form asks for an update.</summary>
    public static bool CompareVersionForNeedUpdate(string? strAppVersion, string? strLastVersion)
    {
        // Has to come before the parsing, which also yields null for a null text and would turn an
        // unknown last version into a demand to update.
        if (strLastVersion is null)
        {
            return false;
        }

        if (VersionNumbers(strAppVersion) is not { } app || VersionNumbers(strLastVersion) is not { } last)
        {
            return true;
        }

        foreach (var (appText, lastText) in app.Zip(last))
        {
            if (!StringUtil.TryParse(appText, out int appNumber) || !StringUtil.TryParse(lastText, out int lastNumber))
            {
                return true;
            }

            // The first difference decides, from major down to bundle: 2.0.10_2010 against
            // 2.1.0_2100 ends at the minor number, 0 < 1, so true. Compared as numbers, 10 comes
            // after 9.
            if (appNumber != lastNumber)
            {
                return appNumber < lastNumber;
            }
        }

        return false;
    }

    public static bool CompareSimpleVersionForNeedUpdate(string? strAppVersion, string? strLastVersion) =>
        !StringUtil.TryParse(strAppVersion, out int app) || !StringUtil.TryParse(strLastVersion, out int last) || app > last;

    /// <summary>
    /// Checks only the shape, one underscore and two dots; whether the four parts are numbers is
    /// left to the caller.
    /// </summary>
    private static string[]? VersionNumbers(string? fullVersion) =>
        fullVersion?.Split('_') is [var version, var bundle] && version.Split('.') is [var major, var minor, var patch]
            ? [major, minor, patch, bundle]
            : null;
}
