using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Demos.Displays;

/// <summary>One text style of the immediate-mode displays, from a file that lists those of one screen density.</summary>
public sealed record SingleGUIStyle(TextStyle Style)
{
    public const string Label = "label";
    public const string InputField = "inputField";
    public const string Small = "small";

    /// <summary>Gives "100percent/label" for the entry "label" of <c>content/styles/100percent.json</c>.</summary>
    public static SingleGUIStyle Load(string path) => Content.Cached(path, static key => new SingleGUIStyle(
        Content.ReadJson<Dictionary<string, TextStyle>>($"styles/{Path.GetDirectoryName(key)}.json")[Path.GetFileName(key)]));
}
