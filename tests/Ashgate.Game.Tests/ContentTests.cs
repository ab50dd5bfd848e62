/*
 * Runs each discovered content check as a test case of its own, and searches separately for
 * content that neither the code nor other content names. A failure lists all the problems found,
 * one per line.
 */
namespace Ashgate.Game.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Keyed by type name because a test case takes a string; two checks of the same name would
    /// throw here.
    /// </summary>
    private static readonly Dictionary<string, IContentCheck> Checks = Discovery
        .Instances<IContentCheck>(typeof(World).Assembly, typeof(GameSession).Assembly)
        .ToDictionary(check => check.GetType().Name);

    public static TheoryData<string> CheckNames => [.. Checks.Keys];

    [Theory]
    [MemberData(nameof(CheckNames))]
    public void The_content_loads_and_every_reference_resolves(string check)
    {
        using var game = new TestGame();

        var problems = Checks[check].FindProblems().ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Everything_in_the_content_is_named_by_the_code_or_by_other_content()
    {
        using var game = new TestGame();
        // The src folder is looked for beside the content folder.
        var source = Path.Combine(Path.GetDirectoryName(Content.Root)!, "src");

        var unnamed = new ContentReferences(source).FindUnnamed().ToList();

        Assert.True(unnamed.Count == 0, string.Join('\n', unnamed));
    }
}
