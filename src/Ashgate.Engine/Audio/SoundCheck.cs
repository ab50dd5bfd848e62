namespace Ashgate.Engine.Audio;

/// <summary>Reads every effect and score, with their instruments, notes and bar lengths.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => SoundLibrary.Names.Select(ProblemOf).OfType<string>();

    private static string? ProblemOf(string name)
    {
        try
        {
            AudioClip.Load(name);
            return null;
        }
        catch (ContentException fault)
        {
            return fault.Message;
        }
    }
}
