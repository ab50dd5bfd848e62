namespace Ashgate.Platform.Prompts;

/// <summary>Something that a stand-in service asks the game to put before the player.</summary>
public sealed class Prompt(PromptKind kind, string title, string text, Action<bool> answered)
{
    public PromptKind Kind => kind;

    public string Title => title;

    /// <summary>Says plainly what the stand-in is; always shown.</summary>
    public string Text => text;

    internal Action<bool> Answered => answered;
}

/// <summary>How a prompt is presented, and what accepting it means.</summary>
public enum PromptKind
{
    /// <summary>Accepted when it has played to its end, declined when skipped.</summary>
    Clip,

    /// <summary>Can be closed at once; either answer closes it.</summary>
    Card,

    /// <summary>Accepted by buying.</summary>
    Purchase,

    /// <summary>Accepted by allowing the sign-in.</summary>
    Consent,
}
