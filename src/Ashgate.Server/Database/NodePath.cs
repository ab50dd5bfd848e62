/*
 * Splits a client's path into collection, owner and inner path, refusing whatever lies outside the
 * known collections.
 */
using System.Text.RegularExpressions;
using Ashgate.Server.Hosting;

namespace Ashgate.Server.Database;

/// <summary>A checked path: its collection, then the owner of a record, then the way down inside that record.</summary>
internal sealed partial record NodePath(Collection Collection, string? Owner, string[] Inside)
{
    /// <summary>
    /// One segment and up to eleven more make twelve. Unlike $, \z does not let a trailing newline
    /// through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,64}(/[A-Za-z0-9_-]{1,64}){0,11}\z")]
    private static partial Regex Form { get; }

    public static NodePath Parse(string path)
    {
        if (path is "" or "/")
        {
            throw Refusal.Forbidden("The root is closed.");
        }

        if (!Form.IsMatch(path))
        {
            throw Refusal.BadRequest("A path has at most 12 segments, each of 1 to 64 letters, digits, '-' or '_'.");
        }

        var segments = path.Split('/');
        // Whole segments are compared, so "a/bc" is not taken for "a/b".
        var collection = Collection.All.FirstOrDefault(candidate => segments.AsSpan().StartsWith(candidate.Segments))
            ?? throw Refusal.Forbidden($"\"{path}\" is closed.");
        // With the collection "a/b", "a/b/u1/x/y" gives the owner "u1" and the inside "x", "y".
        var rest = segments[collection.Segments.Length..];
        return new NodePath(collection, rest.FirstOrDefault(), [.. rest.Skip(1)]);
    }
}
