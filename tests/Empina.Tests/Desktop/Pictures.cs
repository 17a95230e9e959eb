namespace Empina.Tests.Desktop;

/// <summary>Tests that take pictures, which take turns: there is one <see cref="Empina.Desktop.Rendering.Photographer"/> to a process.</summary>
[CollectionDefinition(nameof(Pictures))]
public sealed class Pictures;
