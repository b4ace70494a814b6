/*
 * Builds the JSON text in memory: ToJson writes the screen, the clock and the engine's roots, then
 * the overlay under its own key, and Node writes each object and recurses into its children. It
 * only reads the engine, so the result is the state at the moment of the call.
 */
using System.Text;
using System.Text.Json;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Scripting;

/// <summary>The scene tree as JSON for a person or a tool to read: world rects are in canvas units (origin at the centre, y up).</summary>
internal static class SceneDump
{
    public static string ToJson(Engine engine, string? screen)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffered tail; reading the stream
        // before that would cut the JSON short.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            if (screen != null) w.WriteString("screen", screen);
            else w.WriteNull("screen");
            w.WriteNumber("time", Math.Round(engine.Clock.Seconds, 3));
            w.WriteStartArray("roots");
            foreach (var root in engine.Roots)
                if (Addressable(root)) Node(w, root);
            w.WriteEndArray();
            w.WritePropertyName("overlay");
            Node(w, engine.Overlay);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void Node(Utf8JsonWriter w, GameObject go)
    {
        w.WriteStartObject();
        w.WriteString("name", go.Name);
        w.WriteBoolean("shown", go.ActiveInHierarchy);
        var r = go.Transform.WorldBounds;
        w.WriteStartObject("rect");
        w.WriteNumber("x", Round(r.X));
        w.WriteNumber("y", Round(r.Y));
        w.WriteNumber("w", Round(r.Width));
        w.WriteNumber("h", Round(r.Height));
        w.WriteEndObject();
        if (go.GetComponent<Image>() is { } image)
        {
            w.WriteNumber("fill", Round(image.FillAmount));
            w.WriteNumber("alpha", Round(image.Alpha));
        }
        var button = go.GetComponent<Button>();
        // Interactable alone is not enough: a button under a hidden parent reads false, and so
        // does an object with no button.
        w.WriteBoolean("clickable", go.ActiveInHierarchy && button is { Enabled: true, Interactable: true });
        // A leaf has no "children" key, but the array can still come out empty when every child is
        // being destroyed.
        if (go.Children.Count > 0)
        {
            w.WriteStartArray("children");
            foreach (var child in go.Children)
                if (Addressable(child)) Node(w, child);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    // An object being destroyed goes at the end of the frame, and no command can find it any more.
    private static bool Addressable(GameObject go) => !go.Destroyed && !go.PendingDestroy;

    /// <summary>
    /// Ties go to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    private static double Round(float v) => Math.Round(v, 2);
}
