using System.Text;

namespace Ashgate.Protocol.Rooms;

/// <summary>Hands back the same string for the short names that arrive again and again, so reading them allocates nothing.</summary>
internal sealed class TextCache
{
    private const int LongestText = 64;
    private const int Capacity = 1024;

    private readonly HashSet<string> known = [];

    public string Decode(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > LongestText)
        {
            return Encoding.UTF8.GetString(utf8);
        }

        Span<char> characters = stackalloc char[LongestText];
        characters = characters[..Encoding.UTF8.GetChars(utf8, characters)];
        if (known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(characters, out string? text))
        {
            return text;
        }

        if (known.Count == Capacity)
        {
            known.Clear();
        }

        text = characters.ToString();
        known.Add(text);
        return text;
    }
}
