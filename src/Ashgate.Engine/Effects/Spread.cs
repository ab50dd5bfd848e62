/*
 * Holds the bounds of a random number and reads them from JSON, where a plain number becomes two
 * equal bounds.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashgate.Engine.Effects;

/// <summary>A number drawn anew for each particle. In content it is a plain number or "least..most".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>
    /// Equal bounds return at once and take nothing from the random sequence.
    /// </summary>
    public float Draw() => Least == Most ? Least : Rng.Cosmetic.Range(Least, Most);

    private sealed class Converter : ContentConverter<Spread>
    {
        public override Spread Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return reader.GetSingle();

            // Exactly two parts must parse: "0.5..1.5" gives 0.5 and 1.5, while "1..2..3" throws.
            // The invariant culture keeps the point as decimal mark on every machine.
            return reader.GetString()?.Split("..") is [var first, var second]
                && float.TryParse(first, CultureInfo.InvariantCulture, out var least)
                && float.TryParse(second, CultureInfo.InvariantCulture, out var most)
                ? new Spread(least, most)
                : throw new JsonException("Expected a number or \"least..most\".");
        }
    }
}
