using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Input;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Scripting;

/// <summary>
/// Writes a person's play as a script for replay (<c>--record FILE</c>). The host feeds it every frame with
/// that frame's pointer events and back key, before the engine steps, so hit tests see what the person saw.
/// What it writes: a press and release over the same button → <c>click</c>; a drag of an object with a
/// collider → <c>drag NAME onto TARGET</c>, the target being the topmost other collider under the release
/// point; the back key → <c>key back</c>; idle time → <c>wait</c> (a second or more) or <c>frames</c>.
/// Limits, on purpose: each command starts on the frame the person pressed, but takes the frames its
/// replay takes (a click two, a drag one a step), so the idle time after a long hold is shorter in the
/// replay; a drag replays as a straight move to the target's centre, not along the person's path nor
/// to the exact drop point; press-and-hold controls, scroll views, a drag over no other collider and
/// objects whose name does not lead back to them (repeated names, names with '/' or '"') are left out
/// with a comment line saying so; taps on nothing and presses that slid off their button are dropped,
/// as the game ignores them too.
/// </summary>
public sealed class ScriptRecorder
{
    private readonly List<string> _lines = new() { "# recorded play; replay with --script" };
    private long _frame;
    private long _replayFrame;
    private Gesture? _gesture;

    private sealed class Gesture
    {
        public long DownFrame;
        public Vector2 DownPosition, LastPosition;
        public GameObject? Pressed;
        public Button? Button;
        public GameObject? Dragged;
        public Vector2 DraggedCentre;
        public bool Moved;
    }

    /// <summary>Feeds one frame; call it before the engine steps that frame.</summary>
    public void Frame(Engine engine, IReadOnlyList<PointerEvent> events, bool backKey)
    {
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case PointerEventKind.Down: Down(engine, e.Position); break;
                case PointerEventKind.Move: Move(e.Position); break;
                case PointerEventKind.Up: Up(engine, e.Position); break;
            }
        }
        if (backKey) Emit(new ScriptCommand(0, ScriptCommandKind.KeyBack), _frame, 1);
        _frame++;
    }

    /// <summary>The script so far, ending with the idle time since the last command.</summary>
    public string ToScript()
    {
        var lines = new List<string>(_lines);
        if (_gesture != null) lines.Add("# not recorded: the pointer was still down when recording stopped");
        if (Idle(_frame - _replayFrame) is { } wait) lines.Add(wait.ToString());
        return string.Join('\n', lines) + "\n";
    }

    public void Save(string path) => File.WriteAllText(path, ToScript());

    private void Down(Engine engine, Vector2 at)
    {
        var hit = engine.Pointer.HitTest(at, engine.OverlayBlocking);
        var g = new Gesture { DownFrame = _frame, DownPosition = at, LastPosition = at, Pressed = hit, Button = hit?.GetComponentInParent<Button>() };
        if (hit != null && hit.GetComponent<BoxCollider2D>() is { Enabled: true } && hit.Components.Any(c => c is IDragReceiver && c.Enabled))
        {
            g.Dragged = hit;
            g.DraggedCentre = Harness.ScreenCentre(hit);
        }
        _gesture = g;
    }

    private void Move(Vector2 at)
    {
        if (_gesture == null) return;
        _gesture.LastPosition = at;
        if (Vector2.Distance(at, _gesture.DownPosition) >= PointerRouter.DragThreshold) _gesture.Moved = true;
    }

    private void Up(Engine engine, Vector2 at)
    {
        var g = _gesture;
        _gesture = null;
        if (g == null) return;
        if (Vector2.Distance(at, g.DownPosition) >= PointerRouter.DragThreshold) g.Moved = true;
        if (g.Dragged != null && g.Moved) { Dropped(engine, g, at); return; }
        if (g.Button != null)
        {
            var over = engine.Pointer.HitTest(at, engine.OverlayBlocking);
            if (over?.GetComponentInParent<Button>() != g.Button) return;
            if (NameOf(engine, g.Button.GameObject) is { } name) Emit(new ScriptCommand(0, ScriptCommandKind.Click, name), g.DownFrame, 2);
            else _lines.Add($"# not recorded: a click on \"{g.Button.GameObject.Path}\", whose name does not lead back to it");
            return;
        }
        if (g.Pressed?.GetComponentInParent<PointerTrigger>() is { } trigger)
            _lines.Add($"# not recorded: press and hold on \"{trigger.GameObject.Path}\"");
        else if (g.Moved && g.Pressed != null && g.Pressed.GetComponentInParent<IUiDragHandler>() != null)
            _lines.Add($"# not recorded: a scroll on \"{g.Pressed.Path}\"");
    }

    private void Dropped(Engine engine, Gesture g, Vector2 at)
    {
        var dragged = g.Dragged!;
        var target = ColliderUnder(engine, Camera.ScreenToCanvas(at), dragged);
        if (target == null)
        {
            _lines.Add($"# not recorded: a drag of \"{dragged.Path}\" that ended over no other collider");
            return;
        }
        var name = NameOf(engine, dragged);
        var targetName = NameOf(engine, target);
        if (name == null || targetName == null)
        {
            _lines.Add($"# not recorded: a drag of \"{dragged.Path}\" onto \"{target.Path}\", a name of which does not lead back to it");
            return;
        }
        float distance = Vector2.Distance(g.DraggedCentre, Harness.ScreenCentre(target));
        int steps = Math.Max(Harness.MinDragSteps, (int)MathF.Ceiling(distance / Harness.DragStepPixels));
        Emit(new ScriptCommand(0, ScriptCommandKind.Drag, name, targetName), g.DownFrame, steps + 2);
    }

    /// <summary>Writes the idle time up to <paramref name="startFrame"/>, then the command, which the replay spends <paramref name="frames"/> on.</summary>
    private void Emit(ScriptCommand command, long startFrame, int frames)
    {
        if (Idle(startFrame - _replayFrame) is { } wait) _lines.Add(wait.ToString());
        _lines.Add(command.ToString());
        _replayFrame = Math.Max(startFrame, _replayFrame) + frames;
    }

    private static ScriptCommand? Idle(long frames)
    {
        if (frames <= 0) return null;
        return frames >= GameClock.TicksPerSecond
            ? new ScriptCommand(0, ScriptCommandKind.Wait, Number: Math.Round(frames / (double)GameClock.TicksPerSecond, 3))
            : new ScriptCommand(0, ScriptCommandKind.Frames, Number: frames);
    }

    /// <summary>The shortest name or trailing path that the script lookup finds back to this very object.</summary>
    internal static string? NameOf(Engine engine, GameObject go)
    {
        var names = new List<string>();
        for (var o = go; o != null; o = o.Parent)
        {
            if (o.Name.Length == 0 || o.Name.Contains('/') || o.Name.Contains('"')) return null;
            names.Insert(0, o.Name);
            var candidate = string.Join('/', names);
            if (Harness.Find(engine, candidate) == go) return candidate;
        }
        return null;
    }

    /// <summary>The topmost shown object with a switched-on collider at a canvas point, other than the dragged one.</summary>
    private static GameObject? ColliderUnder(Engine engine, Vector2 point, GameObject dragged)
    {
        GameObject? hit = null;
        foreach (var root in engine.Roots) Collect(root, point, dragged, ref hit);
        Collect(engine.Overlay, point, dragged, ref hit);
        return hit;
    }

    private static void Collect(GameObject go, Vector2 point, GameObject dragged, ref GameObject? hit)
    {
        if (!go.ActiveInHierarchy || go.PendingDestroy || go == dragged) return;
        if (go.GetComponent<BoxCollider2D>() is { Enabled: true } c && c.Contains(point)) hit = go;
        foreach (var child in go.Children) Collect(child, point, dragged, ref hit);
    }
}
