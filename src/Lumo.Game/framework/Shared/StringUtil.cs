using System.Globalization;

/// <summary>Formatting, appending and splitting text, the same in every culture.</summary>
public static class StringUtil
{
    /// <summary>Without arguments the format is returned as it stands, braces included.</summary>
    public static string Format(string format, params object?[]? args) =>
        args is null or [] ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Whole hours, minutes and seconds.</summary>
    public static string Countdown(long seconds) => Format("{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds / 60 % 60, seconds % 60);

    public static void Append(ref string src, string? args) => src += args;

    /// <summary>Splits at every character of <paramref name="separator"/>; null when either text is empty.</summary>
    public static string[]? Split(string? input, string? separator, StringSplitOptions options = StringSplitOptions.None) =>
        string.IsNullOrEmpty(input) || string.IsNullOrEmpty(separator) ? null : input.Split(separator.ToCharArray(), options);

    public static bool TryParse<T>(string? text, out T number)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
