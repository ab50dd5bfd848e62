namespace Ashgate.Platform.Prompts;

/// <summary>A strip of text along the top or the bottom of the screen.</summary>
public sealed class Banner(string text, bool atTop)
{
    public string Text => text;

    public bool AtTop => atTop;
}
