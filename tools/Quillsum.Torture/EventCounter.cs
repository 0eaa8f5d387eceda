/*
 * Finds the public static events of GameEventManager by reflection and gives each a compiled
 * handler that adds one to its name's count in the caller's dictionary.
 */
using System.Linq.Expressions;
using System.Reflection;
using Quillsum.Session;

namespace Quillsum.Torture;

/// <summary>Counts every event the game's bus raises, by event name, whatever its handler type.</summary>
internal static class EventCounter
{
    public static void Subscribe(IDictionary<string, long> counts)
    {
        var count = (Action<string>)(name => counts[name] = counts.TryGetValue(name, out var n) ? n + 1 : 1);
        foreach (var e in typeof(GameEventManager).GetEvents(BindingFlags.Public | BindingFlags.Static))
        {
            var invoke = e.EventHandlerType!.GetMethod("Invoke")!;
            // The handler must declare the event's own parameters to fit its delegate type, though
            // its body ignores them.
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
            var body = Expression.Invoke(Expression.Constant(count), Expression.Constant(e.Name));
            e.AddEventHandler(null, Expression.Lambda(e.EventHandlerType, body, parameters).Compile());
        }
    }
}
