/*
 * Converts a parsed JSON element into a value of a requested type by recursion. Read picks the
 * conversion from the type: ReadScalar ends the descent, while ReadMap, ReadList and Fill call
 * Read again for their contents. Fill can also overwrite a record that already exists. An element
 * of the wrong kind or a scalar that cannot be converted throws JsonException.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>Turns JSON into values for <see cref="Json"/>.</summary>
internal static class JsonReading
{
    /// <param name="skipsNullItems">
    /// Whether every list, at any depth, leaves its null entries out, except one marked <see cref="JsonInPlaceAttribute"/>.
    /// </param>
    public static object? Read(JsonElement element, Type type, bool skipsNullItems)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Order matters. Null comes first, whatever the type, and the caller decides what it
        // means. Enumerations come before the type code test, since their type code is that of the
        // underlying number.
        return element.ValueKind switch
        {
            JsonValueKind.Null => null,
            _ when type == typeof(object) => Read(element, NaturalType(element), skipsNullItems),
            _ when type.IsEnum => Enum.ToObject(type, ReadScalar(element, Enum.GetUnderlyingType(type))),
            _ when Type.GetTypeCode(type) != TypeCode.Object => ReadScalar(element, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(element, type, skipsNullItems),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(element, type, skipsNullItems),
            _ => Fill(element, RecordShape.Of(type).Create(), skipsNullItems),
        };
    }

    public static object Fill(JsonElement element, object record, bool skipsNullItems)
    {
        Expect(element, JsonValueKind.Object);
        // Values are all read before any is stored, so a misfit in a later member leaves the
        // record untouched. A nested record is built new, not merged into the one already there.
        var values = new List<(FieldInfo Field, object Value)>();
        foreach (var (name, field) in RecordShape.Of(record.GetType()).Members)
        {
            // A marked field switches the skipping off for everything beneath it, nested lists
            // included.
            var skips = skipsNullItems && !field.IsDefined(typeof(JsonInPlaceAttribute), inherit: false);
            if (element.TryGetProperty(name, out var member) && Read(member, field.FieldType, skips) is { } value)
            {
                values.Add((field, value));
            }
        }

        foreach (var (field, value) in values)
        {
            field.SetValue(record, value);
        }

        return record;
    }

    /// <summary>
    /// 12 becomes a long; 1.5, or a number beyond the range of long, becomes a double. Read handles
    /// null earlier, so the last case is true or false.
    /// </summary>
    private static Type NaturalType(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => typeof(Dictionary<string, object?>),
        JsonValueKind.Array => typeof(List<object?>),
        JsonValueKind.String => typeof(string),
        JsonValueKind.Number => element.TryGetInt64(out _) ? typeof(long) : typeof(double),
        _ => typeof(bool),
    };

    // Peers are loose about quoting: a number may arrive as text and a text as a number.
    private static object ReadScalar(JsonElement element, Type type)
    {
        try
        {
            // Floating-point targets go through the raw text because a decimal cannot hold values
            // such as 1e300. Other numbers go through decimal: 2.5 read as an int rounds to 2, and
            // 300 read as a byte overflows into the catch below.
            object value = element.ValueKind switch
            {
                JsonValueKind.String => element.GetString()!,
                JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
                JsonValueKind.Number when type == typeof(string) => element.GetRawText(),
                JsonValueKind.Number when type == typeof(float) || type == typeof(double) => element.GetRawText(),
                _ => element.GetDecimal(),
            };
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception cause) when (cause is FormatException or OverflowException or InvalidOperationException or InvalidCastException)
        {
            throw new JsonException($"Expected {type.Name}: {cause.Message}", cause);
        }
    }

    private static IDictionary ReadMap(JsonElement element, Type type, bool skipsNullItems)
    {
        Expect(element, JsonValueKind.Object);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in element.EnumerateObject())
        {
            // The last of duplicate names wins, and null values are kept even while lists skip
            // theirs.
            map[member.Name] = Read(member.Value, type.GenericTypeArguments[1], skipsNullItems);
        }

        return map;
    }

    private static IList ReadList(JsonElement element, Type type, bool skipsNullItems)
    {
        Expect(element, JsonValueKind.Array);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var entries = element.EnumerateArray().Where(item => !skipsNullItems || item.ValueKind != JsonValueKind.Null).ToList();
        var items = Array.CreateInstance(itemType, entries.Count);
        for (var index = 0; index < entries.Count; index++)
        {
            // Storing null in an array of numbers gives 0, so [1, null, 3] becomes 1, 0, 3, or 1,
            // 3 when nulls are skipped.
            items.SetValue(Read(entries[index], itemType, skipsNullItems), index);
        }

        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static void Expect(JsonElement element, JsonValueKind kind)
    {
        if (element.ValueKind != kind)
        {
            throw new JsonException($"Expected {kind}, found {element.ValueKind}.");
        }
    }
}
