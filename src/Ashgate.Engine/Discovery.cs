using System.Reflection;

namespace Ashgate.Engine;

/// <summary>Finds the classes that plug into an interface or a base class, so that nobody keeps a list of them.</summary>
public static class Discovery
{
    /// <summary>One instance of every such class that has a parameterless constructor, ordered by name.</summary>
    public static IEnumerable<T> Instances<T>(params IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
