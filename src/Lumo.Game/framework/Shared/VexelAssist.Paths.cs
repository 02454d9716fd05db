// Path texts. Both slashes separate folders, whatever the platform.
public static partial class VexelAssist
{
    public static string GetFileName(string srcPath, bool bRemoveExtension)
    {
        // Without a separator LastSeparator gives -1, so the slice starts at 0 and keeps the whole
        // text.
        var name = srcPath[(LastSeparator(srcPath) + 1)..];
        return bRemoveExtension && name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;
    }

    /// <summary>
    /// The result keeps its dot: "a/b.png" gives ".png". A dot before the last separator belongs to
    /// a folder, so "a.b/c" gives an empty text.
    /// </summary>
    public static string? GetFileExt(string? srcPath) => srcPath?.LastIndexOf('.') switch
    {
        null => null,
        int dot when dot > LastSeparator(srcPath) => srcPath[dot..],
        _ => "",
    };

    /// <summary>
    /// The separator is dropped, and Max turns the -1 of a bare file name into an empty directory.
    /// </summary>
    public static string GetDirectory(string srcPath) => srcPath[..Math.Max(0, LastSeparator(srcPath))];

    public static string CombinePath(string lhPath, string rhPath)
    {
        ArgumentNullException.ThrowIfNull(lhPath);
        ArgumentNullException.ThrowIfNull(rhPath);
        // An empty side adds no separator, so "" and "a" combine to "a".
        var needsSeparator = lhPath.Length > 0 && rhPath.Length > 0 && !lhPath.EndsWith(Path.DirectorySeparatorChar);
        return needsSeparator ? lhPath + Path.DirectorySeparatorChar + rhPath : lhPath + rhPath;
    }

    private static int LastSeparator(string path) => path.AsSpan().LastIndexOfAny('/', '\\');
}
