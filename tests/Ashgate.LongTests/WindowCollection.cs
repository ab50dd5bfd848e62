namespace Ashgate.LongTests;

/// <summary>The tests that open the real window, which a process has only one of: they run alone, after the others.</summary>
[CollectionDefinition(nameof(WindowCollection), DisableParallelization = true)]
public sealed class WindowCollection;
