namespace Quillsum.Engine;

/// <summary>
/// Draws its object and what is below it after the world, although its canvas is drawn behind the world: a text
/// the world's effects must not drift over. Only canvases behind the world are affected; hit-testing is unchanged.
/// </summary>
public sealed class AboveWorld : Component
{
}
