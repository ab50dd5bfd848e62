using System.Text.Json;
using Ashgate.Engine.Animation.Clips;

namespace Ashgate.Engine.Tests.Animation;

/// <summary>Makes clip sets from text.</summary>
internal static class TestClips
{
    /// <summary>Takes the set's own file first, and then those that it extends.</summary>
    public static ClipSet Read(params string[] files) =>
        new("test", [.. files.Select(file => JsonSerializer.Deserialize<ClipSetFile>(file, ContentJson.Options)!)]);
}
