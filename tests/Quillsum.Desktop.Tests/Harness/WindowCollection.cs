namespace Quillsum.Desktop.Tests.Harness;

/// <summary>Window tests share one X display and run one after the other, as windows on it would clash.</summary>
[CollectionDefinition(NAME)]
public sealed class WindowCollection : ICollectionFixture<XDisplay>
{
    public const string NAME = "Window";
}
