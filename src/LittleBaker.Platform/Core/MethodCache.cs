using System.Reflection;

namespace LittleBaker.Platform.Core;

/// <summary>Public parameterless methods of component types, found by name once and called without reflection.</summary>
public static class MethodCache
{
    private static readonly Dictionary<(Type, string), Action<Component>?> Cache = new();

    /// <summary>The caller for <paramref name="type"/>.<paramref name="method"/>(), or null when there is no such method.</summary>
    public static Action<Component>? Find(Type type, string method)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((type, method), out var found)) return found;
            var mi = type.GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes);
            Action<Component>? call = null;
            if (mi != null && mi.ReturnType == typeof(void))
                call = (Action<Component>)BindMethod.MakeGenericMethod(type).Invoke(null, new object[] { mi })!;
            Cache[(type, method)] = call;
            return call;
        }
    }

    private static readonly MethodInfo BindMethod = typeof(MethodCache).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    // A delegate straight to the method: no code is generated at run time (start-up pays no compiler).
    private static Action<Component> Bind<T>(MethodInfo method) where T : Component
    {
        var call = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), method);
        return c => call((T)c);
    }

    /// <summary>
    /// Whether content may bind <paramref name="type"/>.<paramref name="method"/> to a button or a press: only a
    /// type's own public handlers, never a private method or one the engine's base classes carry.
    /// </summary>
    public static bool IsHandler(Type type, string method) => HandlerNames(type).Contains(method, StringComparer.Ordinal);

    /// <summary>The public handler methods of a type (no arguments, no result), for messages.</summary>
    public static IEnumerable<string> HandlerNames(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void) && !m.IsSpecialName
                && m.DeclaringType != typeof(Component) && m.DeclaringType != typeof(object))
            .Select(m => m.Name).Distinct().OrderBy(n => n, StringComparer.Ordinal);
}
