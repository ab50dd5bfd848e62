using System.Diagnostics;

namespace Ashgate.Playtest.Driving;

/// <summary>Starts this tool once more.</summary>
public static class OwnProcess
{
    /// <summary>The command that does so, to which a verb is added.</summary>
    public static string[] Command => ["dotnet", typeof(OwnProcess).Assembly.Location];

    /// <summary>All three standard streams are redirected.</summary>
    public static Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo(Command[0], [Command[1], .. arguments])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
