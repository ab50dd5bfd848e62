/*
 * Indexes the effect banks and music files, then turns a sound's name into an arrangement. The
 * instance held by Content.Cached keeps the parsed instruments and effects, while a score is read
 * when it is asked for. Arrange looks among the effects first, then the music, and hands the
 * recipe Instrument as the callback that fetches its layers. A FormatException raised on the way
 * leaves as a ContentException naming the file at fault.
 */
using Ashgate.Engine.Audio.Recipes;

namespace Ashgate.Engine.Audio;

/// <summary>The recipes under content/sounds.</summary>
public sealed class SoundLibrary
{
    public const string MusicPrefix = "music/";

    private const string Folder = "sounds/";
    private const string EffectFolder = Folder + "effects/";
    private const string InstrumentFile = Folder + "instruments.json";
    private const string Extension = ".json";

    private readonly Dictionary<string, Layer[]> instruments = Content.ReadJson<Dictionary<string, Layer[]>>(InstrumentFile);
    private readonly Dictionary<string, (string File, Effect Recipe)> effects = [];
    private readonly List<string> names = [];

    private SoundLibrary()
    {
        foreach (var file in Content.List(EffectFolder, Extension).Select(bank => EffectFolder + bank + Extension))
        {
            foreach (var (name, recipe) in Content.ReadJson<Dictionary<string, Effect>>(file))
            {
                // Effects of all banks share one set of names; the stored path lets a clash point
                // at the bank that came first.
                if (!effects.TryAdd(name, (file, recipe)))
                    throw new ContentException(file, name, $"{effects[name].File} has an effect of the same name");
            }
        }

        names.AddRange(effects.Keys);
        names.AddRange(Content.List(Folder + MusicPrefix, Extension).Select(name => MusicPrefix + name));
    }

    /// <summary>Every clip's name: the effects, then the music.</summary>
    public static IReadOnlyList<string> Names => Shared.names;

    private static SoundLibrary Shared => Content.Cached(Folder, static _ => new SoundLibrary());

    internal static Arrangement Arrange(string name)
    {
        var library = Shared;
        if (library.effects.TryGetValue(name, out var effect))
            return Blame(effect.File, name, () => effect.Recipe.Arrange(library.Instrument));

        // A music name already carries its prefix, so "music/x" becomes "sounds/music/x.json".
        var file = Folder + name + Extension;
        return library.names.Contains(name)
            ? Blame(file, null, () => Content.ReadJson<Score>(file).Arrange(library.Instrument))
            : throw new ContentException(Folder, name, "there is no such sound");
    }

    /// <summary>
    /// The work must finish inside read, since a lazy sequence returned from it would throw outside
    /// the try.
    /// </summary>
    private static T Blame<T>(string file, string? field, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, field, fault.Message);
        }
    }

    /// <summary>
    /// A bad layer is blamed on the instrument file, but a missing or empty instrument on the
    /// recipe that asked for it.
    /// </summary>
    private Layer[] Instrument(string name) => instruments.GetValueOrDefault(name) is { Length: > 0 } layers
        ? Blame(InstrumentFile, name, () => Array.ConvertAll(layers, layer => layer.Validated()))
        : throw new FormatException($"there is no instrument '{name}'");
}
