/*
 * Declares a named input for animator transitions.
 */
namespace Quillsum.Engine;

/// <summary>
/// ResetParameters ignores DefaultValue for a Trigger, which starts false.
/// </summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, bool DefaultValue = false);
