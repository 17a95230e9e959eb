namespace Empina.Tests;

/// <summary>Tests that load the whole machine on purpose, and run after the others, one at a time.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
