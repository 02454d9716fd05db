/*
 * Finds a type's JSON fields by reflection and keeps the result in a shared cache. Of is the way
 * in: building a shape asks Of for the base type's shape, and so on up to object, before adding
 * the type's own fields. Create makes an instance, then uses the same fields to replace null
 * strings.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>The fields of a type that travel as JSON: base class first, then in declaration order.</summary>
internal sealed class RecordShape
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private readonly Type _type;
    /// <summary>
    /// Null for a struct that declares no parameterless constructor; Create then starts from zeroed
    /// memory.
    /// </summary>
    private readonly ConstructorInfo? _constructor;

    private RecordShape(Type type)
    {
        _type = type;
        _constructor = type.GetConstructor(AnyInstance, Type.EmptyTypes);
        // DeclaredOnly keeps inherited fields from appearing twice, since Of(parent) supplies
        // them. The sort is needed because GetFields promises no order.
        var own = type.GetFields(AnyInstance | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic ? !field.IsDefined(typeof(JsonSkipAttribute)) : field.IsDefined(typeof(JsonFieldAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field.GetCustomAttribute<JsonFieldAttribute>()?.Name ?? field.Name, field));
        Members = [.. type.BaseType is { } parent ? Of(parent).Members : [], .. own];
    }

    public (string Name, FieldInfo Field)[] Members { get; }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static unknown => new RecordShape(unknown));

    /// <summary>A new record whose texts are empty rather than absent, also inside its value records.</summary>
    public object Create() => WithEmptyTexts(_constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(_type));

    private object WithEmptyTexts(object record)
    {
        foreach (var (_, field) in Members)
        {
            if (field.FieldType == typeof(string))
            {
                field.SetValue(record, field.GetValue(record) ?? "");
            }
            else if (field.FieldType is { IsValueType: true, IsPrimitive: false, IsEnum: false } && field.GetValue(record) is { } nested)
            {
                // GetValue returns a boxed copy of the struct, so the filled copy must be stored
                // back or its texts would be lost.
                field.SetValue(record, Of(nested.GetType()).WithEmptyTexts(nested));
            }
        }

        return record;
    }
}
