using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Ashgate.Game;

namespace Ashgate.Playtest.Driving;

/// <summary>
/// Puts the game's static fields back as a new process has them, so that one process can start the game many times.
/// It restores each field's first value, an array's first elements, and the emptiness of a collection that began empty.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? restorers;

    /// <summary>Call before every start, the first included: that call takes the snapshot.</summary>
    public static void Reset()
    {
        if (restorers is null)
            restorers = [.. Fields().SelectMany(Snapshot)];
        else
            restorers.ForEach(restore => restore());
    }

    private static IEnumerable<FieldInfo> Fields() => typeof(GameSession).Assembly.GetTypes()
        .SelectMany(type => type.BaseType is { IsConstructedGenericType: true } shared ? [type, shared] : new[] { type })
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Where(type => type.Assembly == typeof(GameSession).Assembly)
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral);

    private static IEnumerable<Action> Snapshot(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, value);

        if (value is Array array)
        {
            var first = (Array)array.Clone();
            yield return () => Array.Copy(first, array, array.Length);
        }
        else if (value is IEnumerable items && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear && !items.Cast<object>().Any())
        {
            yield return () => clear.Invoke(value, null);
        }
    }
}
