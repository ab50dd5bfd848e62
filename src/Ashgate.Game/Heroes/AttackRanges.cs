using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashgate.Game.Heroes;

/// <summary>The distances to a target from which a hero's normal attack and each of its five skills are worth using.</summary>
public sealed record AttackRanges(Reach Normal, Reach Skill1, Reach Skill2, Reach Skill3, Reach Skill4, Reach Skill5)
{
    public Reach OfSkill(int number) => number switch { 1 => Skill1, 2 => Skill2, 3 => Skill3, 4 => Skill4, _ => Skill5 };
}

/// <summary>A window of distances, without its ends. A bare number is everything closer than that.</summary>
/// <remarks>Content writes it the same way: <c>2.8</c>, or <c>[4, 12]</c> for a window.</remarks>
[JsonConverter(typeof(ReachConverter))]
public readonly record struct Reach(float Min, float Max)
{
    public static implicit operator Reach(float max) => new(float.NegativeInfinity, max);

    public bool Holds(float distance) => distance > Min && distance < Max;

    private sealed class ReachConverter : ContentConverter<Reach>
    {
        public override Reach Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return reader.GetSingle();
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException("A reach is a number, or [nearest, farthest].");
            var ends = JsonSerializer.Deserialize<Vector2>(ref reader, options);
            return new Reach(ends.X, ends.Y);
        }
    }
}
