namespace Quillsum.Engine.Animation;

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, bool DefaultValue = false);
