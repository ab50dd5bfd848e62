/*
 * Finds the marked method that fits a call's name and argument values, and runs it through a
 * delegate. Find searches a type's handlers, which reflection collects on the first lookup and
 * ByType then keeps. Invoke checks nothing itself, so pass it only arguments that Find accepted
 * for this handler.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>A method marked as a remote call, compiled so that calling it boxes nothing.</summary>
internal sealed class RemoteHandler
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RemoteHandler[]> ByType = new();

    private static readonly Dictionary<Type, (RoomValueKind Kind, string Getter)> ParameterTypes = new()
    {
        [typeof(int)] = (RoomValueKind.Int, nameof(RoomValue.AsInt)),
        [typeof(float)] = (RoomValueKind.Float, nameof(RoomValue.AsFloat)),
        [typeof(bool)] = (RoomValueKind.Bool, nameof(RoomValue.AsBool)),
        [typeof(string)] = (RoomValueKind.String, nameof(RoomValue.AsString)),
        [typeof(Vector3)] = (RoomValueKind.Vector, nameof(RoomValue.AsVector)),
    };

    private readonly MethodInfo method;
    private readonly Parameter[] parameters;
    /// <summary>
    /// Null until the first Invoke, so a method that is never called is never compiled.
    /// </summary>
    private Action<Component, RoomValue[]>? invoke;

    private RemoteHandler(MethodInfo method)
    {
        // Set before the parameters are described, since Describe names the method in its error.
        this.method = method;
        parameters = [.. method.GetParameters().Select(parameter => Describe(parameter.ParameterType))];
    }

    /// <summary>The handler, own or inherited, that takes exactly these arguments.</summary>
    public static RemoteHandler? Find(Type type, string name, ReadOnlySpan<RoomValue> arguments)
    {
        foreach (var handler in ByType.GetOrAdd(type, static key => [.. Collect(key)]))
        {
            if (handler.method.Name == name && handler.Accepts(arguments))
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>The array is read before the method starts, so a call made from within it may use the same one.</summary>
    public void Invoke(Component target, RoomValue[] arguments) => (invoke ??= Compile())(target, arguments);

    /// <summary>
    /// Goes up one base type at a time, because reflection on a derived type leaves out the private
    /// methods of its bases. A type's own methods come first, so Find prefers them to inherited
    /// ones with the same parameters.
    /// </summary>
    private static IEnumerable<RemoteHandler> Collect(Type? type) => type is null
        ? []
        : type.GetMethods(Declared)
            .Where(method => method.IsDefined(typeof(RemoteCallAttribute), inherit: false))
            .Select(method => new RemoteHandler(method))
            .Concat(Collect(type.BaseType));

    private Parameter Describe(Type type)
    {
        if (!ParameterTypes.TryGetValue(type.IsEnum ? typeof(int) : type, out var wire))
        {
            // Thrown while the type's handlers are being collected, so one such parameter makes
            // Find fail for the whole type.
            throw new NotSupportedException($"The remote call {method.DeclaringType?.Name}.{method.Name} cannot take a {type.Name}.");
        }

        // Enums travel as ints, so the defined values are kept for checking. With only 1 and 2
        // defined, a 3 is refused, even if it is meant as both flags.
        var enumValues = type.IsEnum ? Enum.GetValues(type).Cast<Enum>().Select(Convert.ToInt32).ToHashSet() : null;
        return new Parameter(type, wire.Kind, wire.Getter, enumValues);
    }

    private bool Accepts(ReadOnlySpan<RoomValue> arguments)
    {
        bool accepts = arguments.Length == parameters.Length;
        for (int i = 0; accepts && i < arguments.Length; i++)
        {
            // The kind is compared before the value is read as an int. Without an enum the set is
            // null, and null != false lets the argument pass.
            accepts = arguments[i].Kind == parameters[i].Kind && parameters[i].EnumValues?.Contains(arguments[i].AsInt) != false;
        }

        return accepts;
    }

    private Action<Component, RoomValue[]> Compile()
    {
        var target = Expression.Parameter(typeof(Component));
        var values = Expression.Parameter(typeof(RoomValue[]));
        // For an int and an enum E this builds M(values[0].AsInt, (E)values[1].AsInt), with each
        // getter typed so that no value passes through object.
        var arguments = parameters.Select((parameter, index) => Expression.Convert(
            Expression.Property(Expression.ArrayIndex(values, Expression.Constant(index)), parameter.Getter), parameter.Type));
        var call = Expression.Call(Expression.Convert(target, method.DeclaringType!), method, arguments);
        return Expression.Lambda<Action<Component, RoomValue[]>>(call, target, values).Compile();
    }

    private sealed record Parameter(Type Type, RoomValueKind Kind, string Getter, HashSet<int>? EnumValues);
}
