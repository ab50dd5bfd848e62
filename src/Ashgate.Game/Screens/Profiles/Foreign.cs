using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Counters;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Profiles;

/// <summary>Makes the values of another player's record safe to show.</summary>
internal static class Foreign
{
    private const int LongestLine = 32;

    /// <summary>One short line, for a label that is <see cref="Label.Plain"/>.</summary>
    public static string Line(string text) => string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Take(LongestLine));

    /// <summary>Whether a text can stand for one player in a database path.</summary>
    public static bool IsId(string text) =>
        text.Length > 0 && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');

    /// <summary>A hero's face, or a nameless one for a number that is no hero's.</summary>
    public static Sprite Avatar(int hero) => GUIManager.Instance.AvatarHeroes.ElementAtOrDefault(hero - 1) ?? Glyphs.User;
}
