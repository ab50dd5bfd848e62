using System.Collections.Concurrent;
using System.Reflection;

namespace Ashgate.Engine;

/// <summary>Lets animation events and <see cref="NamedCalls.Send"/> reach a method that takes nothing or one string.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;

/// <summary>Calls by name, resolved only to methods marked <see cref="CallableAttribute"/>.</summary>
public static class NamedCalls
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, Target>> TargetsByType = new();

    /// <summary>Calls the method on every component of an active node that has it, and tells whether any had.</summary>
    public static bool Send(this Node node, string method, string text = "")
    {
        var answered = false;
        for (var i = 0; i < node.Components.Count && node.IsActive; i++)
        {
            var component = node.Components[i];
            if (!TargetsOf(component).TryGetValue(method, out var target))
                continue;

            answered = true;
            try
            {
                _ = target.TakesText ? target.Invoker.Invoke(component, text) : target.Invoker.Invoke(component);
            }
            catch (Exception exception)
            {
                Log.Error($"{component.GetType().Name}.{method}(\"{text}\") on \"{node}\" failed", exception);
            }
        }

        return answered;
    }

    private static Dictionary<string, Target> TargetsOf(Component component) => TargetsByType.GetOrAdd(component.GetType(), FindTargets);

    private static Dictionary<string, Target> FindTargets(Type type)
    {
        var targets = new Dictionary<string, Target>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var method in level.GetMethods(Declared).Where(method => method.IsDefined(typeof(CallableAttribute))))
                targets.TryAdd(method.Name, new Target(MethodInvoker.Create(method), method.GetParameters().Length > 0));
        }

        return targets;
    }

    private readonly record struct Target(MethodInvoker Invoker, bool TakesText);
}
