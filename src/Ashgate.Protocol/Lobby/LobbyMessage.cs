using System.Globalization;
using System.Text;

namespace Ashgate.Protocol.Lobby;

/// <summary>A lobby message: a little-endian type, then texts, each after its UTF-8 length in groups of seven bits.</summary>
public sealed record LobbyMessage(int Type, params IReadOnlyList<string> Texts)
{
    public const int ChatType = 1;
    public const int SignInType = 4;
    public const int MostBytes = 1000;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;
    private const string ApplicationId = "chat";
    private const string HailText = "This is the hail message";

    /// <summary>How long either side waits for a silent other. Long, because losing the lobby signs the player out.</summary>
    public static TimeSpan Silence { get; } = TimeSpan.FromSeconds(90);

    /// <summary>What a client sends with its request to connect: the application's identifier and the hail, as two texts.</summary>
    public static ReadOnlyMemory<byte> Hail { get; } = Encode(null, [ApplicationId, HailText]);

    /// <summary>A chat line, without what could disguise it or garble another player's screen or log.</summary>
    public static LobbyMessage Chat(string text) => new(ChatType, Shown(text));

    public static LobbyMessage SignIn(string userId, string nickName) => new(SignInType, userId, nickName);

    /// <summary>Null when the bytes are malformed. A message of an unknown type has no texts.</summary>
    public static LobbyMessage? Parse(ReadOnlySpan<byte> bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes.ToArray()), Encoding.UTF8);
        try
        {
            return reader.ReadInt32() switch
            {
                ChatType => Chat(reader.ReadString()),
                SignInType => SignIn(reader.ReadString(), reader.ReadString()),
                var type => new LobbyMessage(type),
            };
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => Encode(Type, Texts);

    /// <summary>
    /// Drops controls and invisible formatting, such as a NUL, a bell or an override of the writing direction, and makes
    /// each run of line breaks and tabs one space. The joiners stay, because emoji and some scripts need them.
    /// </summary>
    private static string Shown(string text)
    {
        var shown = new StringBuilder(text.Length);
        bool inBreak = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            bool breaks = category is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                || (category == UnicodeCategory.Control && Rune.IsWhiteSpace(rune));
            if (breaks && !inBreak)
            {
                shown.Append(' ');
            }
            else if (!breaks && (category is not (UnicodeCategory.Control or UnicodeCategory.Format) || IsJoiner(rune)))
            {
                shown.Append(rune.ToString());
            }

            inBreak = breaks;
        }

        return shown.Length == text.Length && shown.Equals(text) ? text : shown.ToString();
    }

    private static bool IsJoiner(Rune rune) => rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner;

    private static byte[] Encode(int? type, IReadOnlyList<string> texts)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        if (type is { } number)
        {
            writer.Write(number);
        }

        foreach (string text in texts)
        {
            writer.Write(text);
        }

        return bytes.ToArray();
    }
}
