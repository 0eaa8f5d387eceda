namespace Quillsum.Engine;

/// <summary>Marks the button the keyboard focus starts on in its screen or popup (Play, Continue, Next).</summary>
public sealed class DefaultFocus : Component
{
}
