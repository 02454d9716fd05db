/// <summary>The identity of this build.</summary>
public static class ProjectVersion
{
    public const string BundleName = "com.quillmar.lumo";
    public const string AppVersion = "2.0.10";
    public const int BundleVersion = 2010;

    /// <summary>
    /// Gives "2.0.10_2010", the form that Utils.CompareVersionForNeedUpdate can take apart; another
    /// separator would break that.
    /// </summary>
    public static string GetFullVersion() => $"{AppVersion}_{BundleVersion}";
}
