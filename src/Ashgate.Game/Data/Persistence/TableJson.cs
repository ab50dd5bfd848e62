using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ashgate.Game.Data.Persistence;

/// <summary>The stored and transmitted form of a record: its public fields in declaration order, base class first.</summary>
public static class TableJson
{
    private static readonly JsonSerializerOptions Options = ReadOnly(new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields, ReachByReflection, WatchLists } },
    });

    /// <summary>
    /// Makes the serialiser's view of the record types and of the types of their fields, which takes a while for each on
    /// first use. Safe on any thread.
    /// </summary>
    public static void Prepare(params Type[] types)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            var info = Options.GetTypeInfo(type);
            foreach (var part in info.Properties.Select(field => field.PropertyType).Append(info.ElementType).Append(info.KeyType))
            {
                if (part is not null)
                {
                    waiting.Push(part);
                }
            }
        }
    }

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Replaces the fields that the text names and leaves the others. Unreadable text changes nothing.</summary>
    /// <exception cref="JsonException">The text is not a JSON object, or a member does not fit its field.</exception>
    public static void Overwrite(object record, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("A record must be a JSON object.");
        }

        var values = new List<(JsonPropertyInfo Field, object Value)>();
        foreach (var field in Options.GetTypeInfo(record.GetType()).Properties)
        {
            if (document.RootElement.TryGetProperty(field.Name, out var member)
                && member.Deserialize(field.PropertyType, Options) is { } value)
            {
                values.Add((field, value));
            }
        }

        foreach (var (field, value) in values)
        {
            field.Set?.Invoke(record, value);
        }

        (record as DataModel)?.Repair();
    }

    /// <summary>As <see cref="Overwrite"/>, but unreadable text is logged under the name of its source and gives false.</summary>
    public static bool TryOverwrite(object record, string json, string source)
    {
        try
        {
            Overwrite(record, json);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"Cannot read {source}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Options that can still change keep nothing of what they work out about a type, and work it out again at every ask,
    /// <see cref="Prepare"/>'s included, until a first reading or writing locks them.
    /// </summary>
    private static JsonSerializerOptions ReadOnly(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = type.Properties
            .Where(property => property.AttributeProvider is FieldInfo)
            .OrderBy(property => Depth(property.DeclaringType))
            .ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);
    }

    /// <summary>
    /// Makes the records and sets their fields through reflection, rather than through accessors that the serialiser would
    /// emit: each emitted one is compiled at its first use, on the main thread as the player's tables are read, and a table
    /// is read only a few times in a run.
    /// </summary>
    private static void ReachByReflection(JsonTypeInfo type)
    {
        if (type.CreateObject is not null)
        {
            var made = type.Type;
            type.CreateObject = () => Activator.CreateInstance(made, nonPublic: true)!;
        }

        foreach (var property in type.Properties)
        {
            if (property.AttributeProvider is FieldInfo field)
            {
                property.Get = property.Get is null ? null : field.GetValue;
                property.Set = property.Set is null ? null : field.SetValue;
            }
        }
    }

    private static void WatchLists(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
        {
            type.OnDeserialized = list => DropNulls((IList)list);
        }
    }

    // An array is read by position, so a gap in one cannot be closed.
    private static void DropNulls(IList entries)
    {
        while (entries.Contains(null))
        {
            if (entries.IsFixedSize)
            {
                throw new JsonException("An array must not hold null.");
            }

            entries.Remove(null);
        }
    }

    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;
}
