/*
 * Scans assemblies once, in the constructor, and maps simple class names to concrete component
 * types for exact, case-sensitive lookup.
 */
using System.Reflection;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Content;

/// <summary>Component classes that content may name, found once in the given assemblies.</summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);

    public ComponentTypes(IEnumerable<Assembly> assemblies)
    {
        // TryAdd keeps the first type of a name, and the platform's assembly is appended last, so
        // a given assembly's class normally wins over a platform class.
        foreach (var asm in assemblies.Append(typeof(Component).Assembly).Distinct())
            foreach (var t in asm.GetTypes())
                if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
                    _byName.TryAdd(t.Name, t);
    }

    public Type? Find(string name) => _byName.TryGetValue(name, out var t) ? t : null;

    public IEnumerable<string> Names => _byName.Keys;
}
