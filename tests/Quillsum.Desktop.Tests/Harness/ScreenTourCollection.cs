namespace Quillsum.Desktop.Tests.Harness;

/// <summary>Tests that walk the game's screens headlessly share the game's static event bus and run one after the other.</summary>
[CollectionDefinition(NAME)]
public sealed class ScreenTourCollection
{
    public const string NAME = "Screen tour";
}
