using System.Collections.Concurrent;
using System.Text.Json;

namespace Ashgate.Engine;

/// <summary>The files under content/, by paths such as "tables/items.json". Safe on any thread.</summary>
public static class Content
{
    private const string FolderName = "content";

    private static readonly ConcurrentDictionary<(Type, string), object> Cache = new();

    /// <summary>The content folder: beside the program, or above it in a source tree. Setting it forgets what was loaded.</summary>
    public static string Root
    {
        get => field ??= FindRoot();
        set
        {
            field = value;
            Cache.Clear();
        }
    }

    /// <summary>False also for a path that would leave the content folder.</summary>
    public static bool Exists(string path) => !path.Contains("..") && !Path.IsPathRooted(path) && File.Exists(Path.Combine(Root, path));

    /// <summary>The files of one kind under a folder, at any depth, as sorted names without the folder and the extension.</summary>
    /// <remarks>Each folder is looked through once: the content does not change while the game runs.</remarks>
    public static IReadOnlyList<string> List(string folder, string extension) =>
        (IReadOnlyList<string>)Cache.GetOrAdd((typeof(Listing), folder + "\n" + extension), _ =>
        {
            var root = Path.Combine(Root, folder);
            return !Directory.Exists(root) ? Array.Empty<string>() :
            [
                .. Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ];
        });

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(Path.Combine(Root, path)) : throw new ContentException(path, null, "the file does not exist");

    /// <summary>Reads a fresh object; an unknown, repeated or missing required field is an error.</summary>
    public static T ReadJson<T>(string path) => ParseJson<T>(path, ReadText(path));

    /// <summary>Reads <paramref name="text"/> as strictly as <see cref="ReadJson"/>, naming <paramref name="path"/> in errors.</summary>
    public static T ParseJson<T>(string path, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, ContentJson.Options)
                ?? throw new ContentException(path, null, "the file holds null");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Path, $"{exception.Message.Split(" Path: ")[0]} (line {exception.LineNumber + 1})");
        }
    }

    /// <summary>The one shared, unchanging <typeparamref name="T"/> of this name, made by <paramref name="load"/> on first use.</summary>
    public static T Cached<T>(string name, Func<string, T> load) where T : class =>
        (T)Cache.GetOrAdd((typeof(T), name), static (key, load) => load(key.Item2), load);

    /// <summary>What the listings of folders are cached under.</summary>
    private sealed class Listing;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new DirectoryNotFoundException($"There is no \"{FolderName}\" folder in or above {AppContext.BaseDirectory}.");
    }
}

/// <summary>A content file that cannot be used; the message names the file and the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(field is null ? $"content/{file}: {problem}" : $"content/{file}, at {field}: {problem}");

/// <summary>Loads all content of one kind and follows its references. The tests find and run every implementation.</summary>
public interface IContentCheck
{
    /// <summary>One line for each fault, naming its file. A thrown <see cref="ContentException"/> counts as one.</summary>
    IEnumerable<string> FindProblems();
}
