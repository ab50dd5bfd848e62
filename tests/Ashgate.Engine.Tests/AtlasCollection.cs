namespace Ashgate.Engine.Tests;

/// <summary>The tests that draw, and so fill the atlas, which a process has only one of: they run alone, after the others.</summary>
[CollectionDefinition(nameof(AtlasCollection), DisableParallelization = true)]
public sealed class AtlasCollection;
