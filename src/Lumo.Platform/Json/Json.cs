using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>
/// JSON for plain records. Members are the public fields and those marked <see cref="JsonFieldAttribute"/>, by name, base class
/// first and in declaration order. Enumerations are numbers. Text that does not fit throws <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes without white space. An absent text is written as "", an absent list as [].</summary>
    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            JsonWriting.Write(writer, value, value.GetType());
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a new record. Unknown members are ignored; missing and null ones keep the field's initial value.</summary>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <param name="skipsNullItems">
    /// Whether every list, at any depth, leaves its null entries out, except one marked <see cref="JsonInPlaceAttribute"/>.
    /// Otherwise a null entry stays null, or 0 in a list of numbers.
    /// </param>
    public static object Read(string text, Type type, bool skipsNullItems = false)
    {
        using var document = JsonDocument.Parse(text);
        return JsonReading.Read(document.RootElement, type, skipsNullItems)
            ?? throw new JsonException($"Expected {type.Name}, found null.");
    }

    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = Read<T>(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Reads an object of unknown shape. Values are string, long, double, bool, null, lists of values and such maps.</summary>
    public static Dictionary<string, object?> ReadMap(string text) => Read<Dictionary<string, object?>>(text);

    /// <summary>Replaces the fields whose members the text holds. When it throws, the target is unchanged.</summary>
    public static void Overwrite(string text, object target)
    {
        using var document = JsonDocument.Parse(text);
        JsonReading.Fill(document.RootElement, target, skipsNullItems: false);
    }

    public static bool TryOverwrite(string? text, object target)
    {
        try
        {
            Overwrite(text ?? "", target);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
