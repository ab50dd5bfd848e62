/*
 * Defines the one set of options with which content is parsed, together with the converters for
 * colours and vectors. It is lenient about layout, such as comments and trailing commas, but
 * strict about meaning: unknown or repeated fields and missing constructor parameters are errors.
 * The converters report bad values as JsonException, which Content.ParseJson turns into an error
 * naming the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashgate.Engine;

/// <summary>How content is written: camelCase names in any letter case, enums by name, vectors as arrays, comments allowed.</summary>
public static class ContentJson
{
    /// <summary>
    /// The serializer locks these options at their first use, so a new converter has to be added in
    /// this initializer.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ColorConverter(),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
        },
    };

    private sealed class ColorConverter : ContentConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is #rrggbb or #rrggbbaa.");
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ContentConverter<T>
    {
        /// <summary>
        /// A token that is not an array skips the loop, leaves the count at 0 and so fails the same
        /// check as a wrong length: [1, 2, 3] for a Vector2 counts 3 instead of 2. On success the
        /// reader stands on the closing bracket, where the serializer expects a converter to stop.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var numbers = new List<float>();
            var isArray = reader.TokenType == JsonTokenType.StartArray;
            while (isArray && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
            return numbers.Count == count ? make([.. numbers]) : throw new JsonException($"Expected an array of {count} numbers.");
        }
    }
}

/// <summary>Base of converters for content, which is only ever read.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is read-only.");
}
