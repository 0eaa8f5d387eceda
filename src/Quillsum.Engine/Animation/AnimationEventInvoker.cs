using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillsum.Engine;

/// <summary>
/// Calls an event's operation by name on an object, public or not, declared on its type or a base type.
/// An argument goes to a one-parameter overload of its type (an int also to an enum parameter); the
/// operation may also take no parameter, and a one-parameter operation called without an argument gets
/// the parameter type's default. Look-ups are cached per type, name and argument kind.
/// </summary>
public static class AnimationEventInvoker
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, Type? Argument), MethodInfo?> Cache = new();

    /// <summary>True when the receiver has the operation and it was called.</summary>
    public static bool TryInvoke(object receiver, AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        var argument = animationEvent.Argument;
        var method = Cache.GetOrAdd((receiver.GetType(), animationEvent.FunctionName, argument?.GetType()), Find);
        if (method is null)
        {
            return false;
        }

        var parameters = method.GetParameters();
        object?[]? args = parameters.Length == 0 ? null : [Convert(argument, parameters[0].ParameterType)];
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
        return true;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Receivers are the game's and the engine's components; builds compiled ahead of time keep those assemblies whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = "As above.")]
    private static MethodInfo? Find((Type Type, string Name, Type? Argument) key)
    {
        MethodInfo? withoutParameter = null;
        MethodInfo? withDefault = null;
        for (var type = key.Type; type is not null && type != typeof(object); type = type.BaseType)
        {
            const BindingFlags FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(FLAGS))
            {
                if (method.Name != key.Name || method.IsGenericMethodDefinition)
                {
                    continue;
                }

                var parameters = method.GetParameters();
                if (parameters.Length == 0)
                {
                    withoutParameter ??= method;
                }
                else if (parameters.Length == 1 && Accepts(parameters[0].ParameterType, key.Argument))
                {
                    if (key.Argument is not null)
                    {
                        return method;
                    }

                    withDefault ??= method;
                }
            }
        }

        return withoutParameter ?? withDefault;
    }

    private static bool Accepts(Type parameter, Type? argument) => argument is null
        ? parameter == typeof(string) || parameter == typeof(int) || parameter == typeof(float) || parameter.IsEnum
        : parameter == argument || (argument == typeof(int) && parameter.IsEnum);

    private static object? Convert(object? argument, Type parameter)
    {
        if (argument is null)
        {
            // The kinds Accepts lets through; spelled out, as a program compiled ahead of time cannot make them by type.
            return parameter == typeof(string) ? string.Empty
                : parameter == typeof(float) ? 0f
                : parameter.IsEnum ? Enum.ToObject(parameter, 0)
                : 0;
        }

        return parameter.IsEnum ? Enum.ToObject(parameter, argument) : argument;
    }
}
