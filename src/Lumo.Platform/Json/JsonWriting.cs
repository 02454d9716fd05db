/*
 * Walks a value and what it contains, emitting it through the caller's Utf8JsonWriter. Write
 * chooses the form by the runtime type; maps, lists and records come back to it for their
 * children, so nesting is handled by recursion. The declared type matters only for null, where it
 * decides what stands in for the missing value. Records take their names and fields from
 * RecordShape.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>Turns values into JSON for <see cref="Json"/>.</summary>
internal static class JsonWriting
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        switch (value)
        {
            case null:
                writer.WriteRawValue(Absent(declared));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                // JSON has no NaN or infinity and the writer throws on them, so they become 0.
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            // An enum goes out as its number: a member with value 2 is written as 2, not as its
            // name.
            case Enum or sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            // Must stay ahead of IEnumerable, which dictionaries implement too; otherwise they
            // would become arrays.
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items:
                WriteList(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static string Absent(Type type) => type switch
    {
        _ when type == typeof(string) => "\"\"",
        _ when type.IsAssignableTo(typeof(IDictionary)) => "{}",
        _ when type.IsAssignableTo(typeof(IEnumerable)) => "[]",
        _ => "null",
    };

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            Write(writer, entry.Value, typeof(object));
        }

        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        // Decides how a null item looks: "" in a list of strings, null in other lists.
        var itemType = items is IEnumerable<string> ? typeof(string) : typeof(object);
        writer.WriteStartArray();
        foreach (var item in items)
        {
            Write(writer, item, itemType);
        }

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (name, field) in RecordShape.Of(record.GetType()).Members)
        {
            var value = field.GetValue(record);
            // Only an existing collection with a Count of 0 can be left out; null does not match
            // the pattern and is still written.
            if (value is not ICollection { Count: 0 } || !field.IsDefined(typeof(JsonOmitEmptyAttribute), inherit: false))
            {
                writer.WritePropertyName(name);
                Write(writer, value, field.FieldType);
            }
        }

        writer.WriteEndObject();
    }
}
