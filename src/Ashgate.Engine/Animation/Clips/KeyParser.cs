/*
 * ReadKey takes the time off the front of a line and hands the rest to Read, which fills one
 * KeyLine from left to right, so a later word overrides an earlier one. Commas part the phrases;
 * in each, words with a sign concern the whole key, the first other word is the target and the
 * rest are its values. A pose is read by the same code through ReadPose, which can recurse, and
 * Apply folds its values into the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ashgate.Engine.Animation.Clips;

/// <summary>
/// Reads the notation of keys and poses, such as "0.15 @cut ~in !Attack1, head 10 y2"; docs/art.md describes it.
/// Mistakes are reported as <see cref="FormatException"/>.
/// </summary>
internal sealed partial class KeyParser(IReadOnlyDictionary<string, string> poses)
{
    /// <summary>
    /// The empty prefix makes a bare number a rotation, so "head 10 y2" turns by 10 and sets Y to
    /// 2; "s" sets both scales at once.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Prefixes = new()
    {
        [""] = [Channel.Rotation],
        ["r"] = [Channel.Rotation],
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["s"] = [Channel.ScaleX, Channel.ScaleY],
        ["sx"] = [Channel.ScaleX],
        ["sy"] = [Channel.ScaleY],
        ["a"] = [Channel.Alpha],
        ["flash"] = [Channel.Flash],
        ["fill"] = [Channel.Fill],
    };

    /// <summary>
    /// Holds the poses on the current path of recursion. A name leaves once it is read, so a pose
    /// may be used twice side by side but not within itself.
    /// </summary>
    private readonly HashSet<string> posesBeingRead = [];

    public KeyLine ReadKey(string text)
    {
        var time = text.TrimStart().Split(' ', ',')[0];
        return float.TryParse(time, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? Read(text.TrimStart()[time.Length..], new KeyLine { Time = seconds })
            : throw new FormatException($"the key \"{text}\" must start with its time");
    }

    public KeyLine ReadPose(string name)
    {
        if (!poses.TryGetValue(name, out var text))
            throw new FormatException($"there is no pose \"{name}\"");

        if (!posesBeingRead.Add(name))
            throw new FormatException($"the pose \"{name}\" is made from itself");

        // The pose gets a line of its own, of which Apply takes only the values; an ease, event,
        // effect or smear written in a pose does not reach the key.
        var pose = Read(text, new KeyLine());
        posesBeingRead.Remove(name);
        return pose;
    }

    private KeyLine Read(string text, KeyLine line)
    {
        foreach (var phrase in text.Split(','))
        {
            string? target = null;
            var hasValue = false;
            foreach (var word in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Directions are tried first, so they may stand anywhere in a phrase, even between
                // a target and its value.
                if (ReadDirection(word, line))
                    continue;

                if (target is null)
                {
                    target = word;
                }
                else
                {
                    ReadValue(word, target, line);
                    hasValue = true;
                }
            }

            if (target is not null && !hasValue)
                throw new FormatException($"\"{target}\" is given no value; is a sign such as @ or ! missing?");
        }

        return line;
    }

    /// <summary>Takes a word that concerns the whole key; false for any other.</summary>
    private bool ReadDirection(string word, KeyLine line)
    {
        var name = word[1..];
        switch (word[0])
        {
            // The letter is required so that a signed number such as "+5" falls through and is
            // read as a value.
            case '@' or '+' when name.Length > 0 && char.IsLetter(name[0]):
                Apply(ReadPose(name), line, adds: word[0] == '+');
                return true;
            case '~' when name == "smear":
                line.Smears = true;
                return true;
            case '~':
                line.Ease = Enum.TryParse<Ease>(name, ignoreCase: true, out var ease)
                    ? ease
                    : throw new FormatException($"there is no ease \"{name}\"");
                return true;
            case '!':
                // "!Attack1" gives only a text, "!Play(step)" gives member Play with text step,
                // and "!Stop()" gives member Stop with an empty text. The text cannot hold a space
                // or comma, since the line is already split at those.
                var call = name.TrimEnd(')').Split('(', 2);
                line.Events.Add(new ClipEvent(line.Time, call.Length > 1 ? call[0] : null, call[^1]));
                return true;
            case '*':
                line.Effects.Add(new ClipEffect(line.Time, name));
                return true;
            default:
                return false;
        }
    }

    private static void Apply(KeyLine pose, KeyLine line, bool adds)
    {
        line.IsWholeBody = true;
        foreach (var (place, value) in pose.Values)
        {
            var rest = place.Channel.Rest();
            // For "+", what the line already has counts as an offset from rest: with a rest of 1,
            // values of 1.2 and 1.5 make 1.7. Stepped channels cannot be summed, so there the
            // pose's value replaces the old one, as with "@".
            var below = adds && !place.Channel.IsStepped() ? line.Values.GetValueOrDefault(place, rest) - rest : 0;
            line.Values[place] = below + value;
        }
    }

    private static void ReadValue(string word, string target, KeyLine line)
    {
        if (word is "show" or "hide")
        {
            line.Values[(target, Channel.Shown)] = word == "show" ? 1 : 0;
        }
        else if (word[0] == '=')
        {
            line.Values[(target, Channel.Variant)] = Variants.NumberOf(word[1..]);
        }
        else if (word[0] == '#')
        {
            var tint = Color.Parse(word);
            line.Values[(target, Channel.Red)] = tint.R;
            line.Values[(target, Channel.Green)] = tint.G;
            line.Values[(target, Channel.Blue)] = tint.B;
        }
        else if (Amount().Match(word) is { Success: true } match && Prefixes.TryGetValue(match.Groups[1].Value, out var channels))
        {
            foreach (var channel in channels)
                line.Values[(target, channel)] = float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        }
        else
        {
            throw new FormatException($"\"{word}\" after \"{target}\" is no value; is a comma missing?");
        }
    }

    /// <summary>
    /// Splits "sx-1.5" into "sx" and "-1.5". ".5" is accepted but "5." is not, and an unknown
    /// prefix ends in the error of ReadValue.
    /// </summary>
    [GeneratedRegex(@"^([a-z]*)([-+]?\d*\.?\d+)$")]
    private static partial Regex Amount();
}
