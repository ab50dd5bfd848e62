namespace Ashgate.Platform.Prompts;

/// <summary>What the stand-in services want on screen. The game's UI reads it each frame; main thread only.</summary>
public sealed class PromptQueue
{
    private readonly Queue<Prompt> waiting = new();

    /// <summary>The prompt to present now; later ones wait their turn.</summary>
    public Prompt? Current => waiting.TryPeek(out var prompt) ? prompt : null;

    public Banner? Banner { get; internal set; }

    /// <summary>Ends a prompt. A second answer to the same one is ignored, so a double click grants nothing twice.</summary>
    public void Answer(Prompt prompt, bool accepted)
    {
        if (prompt == Current)
        {
            waiting.Dequeue().Answered(accepted);
        }
    }

    internal void Raise(Prompt prompt) => waiting.Enqueue(prompt);
}
