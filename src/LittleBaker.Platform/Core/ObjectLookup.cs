/*
 * Searches object trees for a slash-separated path by matching its last name first, then climbing
 * the parents for the earlier ones. Collect goes depth first, a parent before its children, and
 * that order decides which hit Find returns. Destroyed objects, and those waiting to be destroyed,
 * are skipped along with their subtrees.
 */
namespace LittleBaker.Platform.Core;

/// <summary>Finds running objects by name or by a path of names, where each name is a descendant of the one before.</summary>
public static class ObjectLookup
{
    public static GameObject? Find(Engine engine, string nameOrPath)
    {
        GameObject? hidden = null;
        foreach (var hit in FindAll(engine, nameOrPath))
        {
            if (hit.ActiveInHierarchy) return hit;
            // Keeps the first hidden match, returned only when no match is active.
            hidden ??= hit;
        }
        return hidden;
    }

    public static List<GameObject> FindAll(Engine engine, string nameOrPath)
    {
        var result = new List<GameObject>();
        var parts = nameOrPath.Split('/');
        foreach (var root in engine.Roots) Collect(root, parts, result);
        return result;
    }

    /// <summary>Matches below one subtree (the subtree's own root included).</summary>
    public static List<GameObject> FindAllUnder(GameObject scope, string nameOrPath)
    {
        var result = new List<GameObject>();
        Collect(scope, nameOrPath.Split('/'), result);
        return result;
    }

    private static void Collect(GameObject go, string[] parts, List<GameObject> result)
    {
        if (go.Destroyed || go.PendingDestroy) return;
        if (go.Name == parts[^1] && AncestorsMatch(go.Parent, parts, parts.Length - 2)) result.Add(go);
        foreach (var c in go.ChildList) Collect(c, parts, result);
    }

    /// <summary>
    /// Other objects may lie between the names: Menu/Ok matches Ok inside Panel inside Menu, as the
    /// climb passes over Panel.
    /// </summary>
    private static bool AncestorsMatch(GameObject? go, string[] parts, int index)
    {
        if (index < 0) return true;
        for (var a = go; a != null; a = a.Parent)
            if (a.Name == parts[index] && AncestorsMatch(a.Parent, parts, index - 1)) return true;
        return false;
    }
}
