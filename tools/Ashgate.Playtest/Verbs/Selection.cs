using System.CommandLine;

namespace Ashgate.Playtest.Verbs;

/// <summary>Every implementation of <typeparamref name="T"/> in this tool, and the option that picks some by name.</summary>
internal sealed class Selection<T> where T : class
{
    private readonly List<T> all = [.. Discovery.Instances<T>(typeof(T).Assembly)];
    private readonly Func<T, string> nameOf;

    public Selection(string plural, Func<T, string> nameOf)
    {
        this.nameOf = nameOf;
        Option = new Option<string[]>("--only") { Description = $"Runs these {plural} alone.", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. all.Select(nameOf)]);
    }

    public Option<string[]> Option { get; }

    public IEnumerable<T> From(ParseResult arguments) =>
        arguments.GetValue(Option) is [_, ..] wanted ? all.Where(item => wanted.Contains(nameOf(item))) : all;
}
