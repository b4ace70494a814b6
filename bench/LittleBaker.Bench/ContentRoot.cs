/*
 * Walks from the benchmark's base directory up through each parent and returns the first content
 * folder that holds scenes/start.yaml, throwing when the walk passes the root without a match.
 */
namespace LittleBaker.Bench;

internal static class ContentRoot
{
    /// <summary>The repository's content folder, found upwards from where the benchmark runs.</summary>
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "scenes", "start.yaml");
            if (File.Exists(candidate)) return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }
}
