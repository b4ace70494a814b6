/*
 * Copies an object tree in two passes that share one CloneMap. CopyTree walks the template, a
 * parent before its children, creating the copies and recording each pair; Remap then rewrites the
 * reference fields of each component copy through CloneMap.Translate. The order matters because a
 * field may point at an object later in the tree, which has no copy until the first pass ends. A
 * component whose references the field scan cannot find implements IRemappable and is handed the
 * same map.
 */
using System.Reflection;

namespace LittleBaker.Platform.Core;

/// <summary>
/// Copies a tree of objects and components. References that point into the copied tree are moved to
/// the copies; references outside it (services, pictures, templates) stay as they are.
/// </summary>
public static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static GameObject Clone(GameObject template)
    {
        var map = new CloneMap();
        var copy = CopyTree(template, null, map);
        foreach (var (original, clone) in map.Components) Remap(original, clone, map);
        return copy;
    }

    private static GameObject CopyTree(GameObject source, GameObject? parent, CloneMap map)
    {
        var go = new GameObject(source.Name)
        {
            RaycastTarget = source.RaycastTarget,
            Origin = source.Origin,
        };
        go.Transform.CopyFrom(source.Transform);
        if (!source.ActiveSelf) go.SetActive(false);
        map.Objects[source] = go;
        if (parent != null) parent.AddChildRaw(go);
        foreach (var c in source.Components)
        {
            var cc = c.CloneShallow();
            go.AddComponent(cc);
            map.Components.Add((c, cc));
            map.ComponentMap[c] = cc;
        }
        foreach (var child in source.Children) CopyTree(child, go, map);
        return go;
    }

    private static void Remap(Component original, Component clone, CloneMap map)
    {
        foreach (var f in FieldsOf(clone.GetType()))
        {
            // Reads the template's field and writes the copy's. A list or array is replaced by a
            // new one, which keeps the two components from sharing it.
            var value = f.GetValue(original);
            if (value == null) continue;
            f.SetValue(clone, map.Translate(value));
        }
        if (clone is IRemappable r) r.Remap(map);
    }

    private static FieldInfo[] FieldsOf(Type t)
    {
        lock (ReferenceFields)
        {
            if (ReferenceFields.TryGetValue(t, out var fields)) return fields;
            var list = new List<FieldInfo>();
            // GetFields leaves out the private fields of base classes, so each level is asked for
            // its own; DeclaredOnly keeps inherited fields from being listed twice.
            for (var type = t; type != null && type != typeof(object); type = type.BaseType)
            {
                foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (IsReferenceType(f.FieldType)) list.Add(f);
            }
            fields = list.ToArray();
            ReferenceFields[t] = fields;
            return fields;
        }
    }

    /// <summary>
    /// Looks through nesting: a List of Component arrays leads to the array, then to Component, and
    /// counts. A dictionary or an interface-typed field does not, and is left to IRemappable.
    /// </summary>
    private static bool IsReferenceType(Type t)
    {
        if (t == typeof(GameObject) || t == typeof(RectTransform) || typeof(Component).IsAssignableFrom(t)) return true;
        if (t.IsArray) return IsReferenceType(t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return IsReferenceType(t.GetGenericArguments()[0]);
        return false;
    }
}

/// <summary>Original-to-copy lookups during a clone.</summary>
public sealed class CloneMap
{
    internal readonly Dictionary<GameObject, GameObject> Objects = new();
    internal readonly Dictionary<Component, Component> ComponentMap = new();
    internal readonly List<(Component, Component)> Components = new();

    public GameObject? Map(GameObject? go) => go != null && Objects.TryGetValue(go, out var c) ? c : go;

    public T? Map<T>(T? component) where T : Component =>
        component != null && ComponentMap.TryGetValue(component, out var c) ? (T)c : component;

    internal object Translate(object value)
    {
        switch (value)
        {
            case GameObject go: return Map(go)!;
            // Transforms have no map entry of their own; the copy is reached through the owning
            // object.
            case RectTransform rt: return Map(rt.GameObject)!.Transform;
            case Component c: return ComponentMap.TryGetValue(c, out var cc) ? cc : c;
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                {
                    var v = copy.GetValue(i);
                    if (v != null) copy.SetValue(Translate(v), i);
                }
                return copy;
            }
            case System.Collections.IList list:
            {
                var copy = (System.Collections.IList)Activator.CreateInstance(list.GetType())!;
                // Nulls are kept so that positions match the template's list.
                foreach (var v in list) copy.Add(v == null ? null : Translate(v));
                return copy;
            }
            default: return value;
        }
    }
}

/// <summary>Built-in components with references the cloner cannot see (bindings, listeners).</summary>
public interface IRemappable
{
    /// <summary>
    /// Runs after this component's fields were moved, when the map holds the whole tree; other
    /// components may still await their turn.
    /// </summary>
    void Remap(CloneMap map);
}
