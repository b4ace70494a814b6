using System.Collections.Concurrent;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Cli;

/// <summary>The content check's look at pictures: each one is opened and parsed the way drawing will, and refused ones are problems.</summary>
public static class PictureCheck
{
    public static IReadOnlyList<ContentProblem> Run(ContentLibrary content)
    {
        var problems = new ConcurrentBag<ContentProblem>();
        Parallel.ForEach(content.PictureNames, new ParallelOptions { MaxDegreeOfParallelism = 4 }, name =>
        {
            var path = content.Pictures.PathOf(name)!;
            var (doc, error, line) = SvgDocuments.Parse(path);
            doc?.Dispose();
            if (error != null)
                problems.Add(new ContentProblem(Path.GetRelativePath(content.Root, path).Replace('\\', '/'), line, $"the picture \"{name}\" {error}"));
        });
        return problems.OrderBy(p => p.File, StringComparer.Ordinal).ThenBy(p => p.Line).ToList();
    }
}
