using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashgate.Engine.Effects;

/// <summary>Values evenly spaced over a life or a length. In content it is one value or an array of them.</summary>
[JsonConverter(typeof(RampConverter))]
public sealed class Ramp<T>(params T[] stops)
{
    /// <summary>The two stops around a share of the way, and how far it is from the first to the second.</summary>
    internal (T From, T To, float Share) Around(float share)
    {
        var place = MathF.Max(share, 0) * (stops.Length - 1);
        var first = Math.Clamp((int)place, 0, Math.Max(stops.Length - 2, 0));
        return (stops[first], stops[Math.Min(first + 1, stops.Length - 1)], place - first);
    }
}

/// <summary>Reads ramps of numbers and of colours.</summary>
public static class Ramps
{
    public static float At(this Ramp<float> ramp, float share)
    {
        var (from, to, t) = ramp.Around(share);
        return float.Lerp(from, to, t);
    }

    public static Color At(this Ramp<Color> ramp, float share)
    {
        var (from, to, t) = ramp.Around(share);
        return Color.Lerp(from, to, t);
    }
}

internal sealed class RampConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => true;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        typeToConvert == typeof(Ramp<Color>) ? new Of<Color>() : new Of<float>();

    private sealed class Of<T> : ContentConverter<Ramp<T>>
    {
        public override Ramp<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var stops = reader.TokenType == JsonTokenType.StartArray
                ? JsonSerializer.Deserialize<T[]>(ref reader, options)
                : [JsonSerializer.Deserialize<T>(ref reader, options)!];
            return stops is [_, ..] ? new Ramp<T>(stops) : throw new JsonException("Expected at least one value.");
        }
    }
}
