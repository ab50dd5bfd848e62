/*
 * Turns a component's callbacks into text, so that a test can compare a whole sequence of calls
 * with one string. Every callback goes through Note, and probes that share a list show how their
 * calls interleave.
 */
using Ashgate.Engine.Physics;

namespace Ashgate.Engine.Tests;

/// <summary>Writes each call that it gets into a shared list as "name.call".</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Runs inside the callback, so a test can change the world or throw at that very point.
    /// </summary>
    public Action<string>? Also { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");

    protected override void OnTriggerEntered(Collider other) => Note("+" + other.Node.Name);

    protected override void OnTriggerExited(Collider other) => Note("-" + other.Node.Name);

    [Callable]
    public void Marked(string text) => Note(text);

    public void Unmarked(string text) => Note(text);

    private void Note(string call)
    {
        // Recorded before the hook runs, so a call whose hook throws is still in the list.
        calls.Add($"{Node.Name}.{call}");
        Also?.Invoke(call);
    }
}
