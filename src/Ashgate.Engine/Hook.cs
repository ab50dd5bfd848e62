namespace Ashgate.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
internal enum Hook
{
    Created = 1,
    Enabled = 2,
    FirstFrame = 4,
    Frame = 8,
    LateFrame = 16,
    Disabled = 32,
    Destroyed = 64,
    TriggerEntered = 128,
    TriggerExited = 256,
    Paused = 512,
    Resumed = 1024,
    Quit = 2048,
}
