using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Input;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.UI;
using LittleBaker.Platform.App;

namespace LittleBaker.Platform.Scripting;

/// <summary>
/// The script commands as C# calls, so a test reads like a timeline: <c>h.Wait(2.5).Click("next").ExpectShown("txt4")</c>.
/// Pointer commands go through the engine's own hit testing at the object's centre, like a person's finger:
/// a covered or unclickable button does nothing. Acting on a name that does not exist is a
/// <see cref="ScriptError"/>; acting on a hidden object touches nothing and only lets the frames pass,
/// since a hidden object's place says nothing about what lies there. Expectations throw
/// <see cref="ExpectationFailedException"/> with the message a script run prints.
/// </summary>
public sealed class Harness
{
    /// <summary>Pixels a drag moves per frame; a drag takes at least <see cref="MinDragSteps"/> frames of moves.</summary>
    public const float DragStepPixels = 12f;
    public const int MinDragSteps = 8;
    public const double Tolerance = 0.01;

    public Harness(IScriptTarget target) => Target = target;

    public Harness(Engine engine, Func<string?>? currentScreen = null) : this(new HeadlessScriptTarget(engine, currentScreen)) { }

    public IScriptTarget Target { get; }
    public Engine Engine => Target.Engine;

    /// <summary>Looks a name or path up the way scripts do: the running scene first, then the overlay above it; shown objects first.</summary>
    public GameObject? Find(string nameOrPath) => Find(Engine, nameOrPath);

    internal static GameObject? Find(Engine engine, string nameOrPath)
    {
        var hit = engine.Find(nameOrPath);
        if (hit is { ActiveInHierarchy: true }) return hit;
        GameObject? hiddenOverlay = null;
        foreach (var o in ObjectLookup.FindAllUnder(engine.Overlay, nameOrPath))
        {
            if (o.ActiveInHierarchy) return o;
            hiddenOverlay ??= o;
        }
        return hit ?? hiddenOverlay;
    }

    /// <summary>The screen point a script touches an object at: the centre of its collider box, else of its rectangle.</summary>
    public static Vector2 ScreenCentre(GameObject go)
    {
        var collider = go.GetComponent<BoxCollider2D>();
        var centre = collider != null ? collider.WorldBox.Center : go.Transform.WorldBounds.Center;
        return Camera.CanvasToScreen(centre);
    }

    public Harness Frames(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (int i = 0; i < count; i++) Target.Frame();
        return this;
    }

    /// <summary>Game time in whole frames: 2.5 s is 150 frames.</summary>
    public Harness Wait(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return Frames((int)GameClock.ToTicks(seconds));
    }

    /// <summary>Pointer down, one frame, pointer up, one frame.</summary>
    public Harness Click(string name)
    {
        var at = Touchable(new ScriptCommand(0, ScriptCommandKind.Click, name));
        Pointer(PointerEventKind.Down, at);
        Pointer(PointerEventKind.Up, at);
        return this;
    }

    /// <summary>Pointer down on the object and one frame; the finger stays until <see cref="Release"/>.</summary>
    public Harness Press(string name)
    {
        var at = Touchable(new ScriptCommand(0, ScriptCommandKind.Press, name));
        Pointer(PointerEventKind.Down, at);
        return this;
    }

    /// <summary>Pointer up where the pointer last was, one frame.</summary>
    public Harness Release()
    {
        Pointer(PointerEventKind.Up, Engine.Input.PointerPosition);
        return this;
    }

    /// <summary>
    /// Pointer down on <paramref name="name"/>, then moves of at most <see cref="DragStepPixels"/> (and at least
    /// <see cref="MinDragSteps"/> of them) to the centre <paramref name="target"/> had when the drag began, then up; a frame each.
    /// </summary>
    public Harness Drag(string name, string target)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.Drag, name, target);
        var from = Touchable(command);
        var targetObject = Find(target) ?? throw new ScriptError(null, $"{command}: there is no object \"{target}\"");
        var to = ScreenCentre(targetObject);
        if (from == null)
        {
            Frames(MinDragSteps + 2);
            return this;
        }
        int steps = Math.Max(MinDragSteps, (int)MathF.Ceiling(Vector2.Distance(from.Value, to) / DragStepPixels));
        Pointer(PointerEventKind.Down, from);
        for (int i = 1; i <= steps; i++) Pointer(PointerEventKind.Move, Vector2.Lerp(from.Value, to, i / (float)steps));
        Pointer(PointerEventKind.Up, to);
        return this;
    }

    /// <summary>The device back key (Escape), one frame.</summary>
    public Harness Back()
    {
        Engine.Input.QueueBackKey();
        Target.Frame();
        return this;
    }

    /// <summary>
    /// Answers the grown-ups' question the way an adult does: taps its numbers in order on its keypad, a click each.
    /// A script error when no question is up.
    /// </summary>
    public Harness AnswerGate()
    {
        var digits = Engine.Gate.Expected.ToArray();
        if (digits.Length == 0) throw new ScriptError(null, "answer gate: no grown-ups' question is up");
        foreach (var digit in digits) Click(ParentalGate.TilePath(digit));
        return this;
    }

    public Harness ExpectShown(string name)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectShown, name);
        if (!Existing(command).ActiveInHierarchy) Fail(command, $"\"{name}\" is hidden");
        return this;
    }

    public Harness ExpectHidden(string name)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectHidden, name);
        if (Existing(command).ActiveInHierarchy) Fail(command, $"\"{name}\" is shown");
        return this;
    }

    /// <summary>Shown, with a button that is switched on and interactable.</summary>
    public Harness ExpectClickable(string name)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectClickable, name);
        var go = Existing(command);
        var button = go.GetComponent<Button>();
        if (!go.ActiveInHierarchy) Fail(command, $"\"{name}\" is hidden");
        if (button == null) Fail(command, $"\"{name}\" has no button");
        if (!button!.Enabled) Fail(command, $"the button of \"{name}\" is switched off");
        if (!button.Interactable) Fail(command, $"\"{name}\" is not interactable");
        return this;
    }

    public Harness ExpectScreen(string screen)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectScreen, screen);
        var current = Target.CurrentScreen;
        if (current == screen) return this;
        var found = current == null ? "no screen is running" : $"the screen is \"{current}\"";
        var known = Target.KnownScreens?.ToList();
        if (known != null && !known.Contains(screen))
            found = $"\"{screen}\" is not a screen (there are {string.Join(", ", known)}); {found}";
        Fail(command, found);
        return this;
    }

    public Harness ExpectFill(string name, double value)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectFill, name, Number: value);
        var image = Existing(command).GetComponent<Image>();
        if (image == null) Fail(command, $"\"{name}\" has no image");
        if (Math.Abs(image!.FillAmount - value) > Tolerance) Fail(command, $"the fill of \"{name}\" is {ScriptCommand.FormatNumber(image.FillAmount)}");
        return this;
    }

    /// <summary>The alpha of the object's image, or of its text when it has no image.</summary>
    public Harness ExpectAlpha(string name, double value)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectAlpha, name, Number: value);
        var go = Existing(command);
        float? alpha = go.GetComponent<Image>()?.Alpha ?? go.GetComponent<Text>()?.Color.Alpha;
        if (alpha == null) Fail(command, $"\"{name}\" has no image or text");
        if (Math.Abs(alpha!.Value - value) > Tolerance) Fail(command, $"the alpha of \"{name}\" is {ScriptCommand.FormatNumber(alpha.Value)}");
        return this;
    }

    /// <summary>An integer in the persistent store; a key never written reads as 0.</summary>
    public Harness ExpectFlag(string key, int value)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectFlag, key, Number: value);
        var store = Engine.Store;
        int actual = store.GetInt(key);
        if (actual != value) Fail(command, store.HasKey(key) ? $"flag \"{key}\" is {actual}" : $"flag \"{key}\" is not set (reads 0)");
        return this;
    }

    /// <summary>Some log entry so far contains the text.</summary>
    public Harness ExpectLog(string text)
    {
        var command = new ScriptCommand(0, ScriptCommandKind.ExpectLog, text);
        if (!Engine.Log.Contains(text)) Fail(command, $"no log entry contains \"{text}\"");
        return this;
    }

    public Harness Screenshot(string path)
    {
        try { Target.Screenshot(path); }
        catch (Exception e) { throw new ScriptError(null, $"screenshot {path}: {e.Message}", e); }
        return this;
    }

    /// <summary>Writes <see cref="DumpJson"/> to a file, making its folder.</summary>
    public Harness Dump(string path)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            File.WriteAllText(path, DumpJson());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptError(null, $"dump {path}: {e.Message}", e);
        }
        return this;
    }

    /// <summary>The scene tree (roots and overlay) as JSON: names, shown, world rects, fills, alphas, clickable; only what a command can still find.</summary>
    public string DumpJson() => SceneDump.ToJson(Engine, Target.CurrentScreen);

    /// <summary>Does what one script command says.</summary>
    public void Execute(ScriptCommand c)
    {
        switch (c.Kind)
        {
            case ScriptCommandKind.Wait: Wait(c.Number); break;
            case ScriptCommandKind.Frames: Frames((int)c.Number); break;
            case ScriptCommandKind.Click: Click(c.Argument); break;
            case ScriptCommandKind.Press: Press(c.Argument); break;
            case ScriptCommandKind.Release: Release(); break;
            case ScriptCommandKind.Drag: Drag(c.Argument, c.Target); break;
            case ScriptCommandKind.KeyBack: Back(); break;
            case ScriptCommandKind.AnswerGate: AnswerGate(); break;
            case ScriptCommandKind.ExpectShown: ExpectShown(c.Argument); break;
            case ScriptCommandKind.ExpectHidden: ExpectHidden(c.Argument); break;
            case ScriptCommandKind.ExpectClickable: ExpectClickable(c.Argument); break;
            case ScriptCommandKind.ExpectScreen: ExpectScreen(c.Argument); break;
            case ScriptCommandKind.ExpectFill: ExpectFill(c.Argument, c.Number); break;
            case ScriptCommandKind.ExpectAlpha: ExpectAlpha(c.Argument, c.Number); break;
            case ScriptCommandKind.ExpectFlag: ExpectFlag(c.Argument, (int)c.Number); break;
            case ScriptCommandKind.ExpectLog: ExpectLog(c.Argument); break;
            case ScriptCommandKind.Screenshot: Screenshot(c.Argument); break;
            case ScriptCommandKind.Dump: Dump(c.Argument); break;
            default: throw new ScriptError(c.Line, $"cannot run {c.Kind}");
        }
    }

    /// <summary>The screen point to touch, or null when the object is hidden (nothing is touched).</summary>
    private Vector2? Touchable(ScriptCommand command)
    {
        var go = Find(command.Argument) ?? throw new ScriptError(null, $"{command}: there is no object \"{command.Argument}\"");
        return go.ActiveInHierarchy ? ScreenCentre(go) : null;
    }

    /// <summary>Queues one pointer event (none when <paramref name="at"/> is null) and runs a frame.</summary>
    private void Pointer(PointerEventKind kind, Vector2? at)
    {
        if (at is { } p) Engine.Input.QueuePointer(kind, p);
        Target.Frame();
    }

    private GameObject Existing(ScriptCommand command)
    {
        var go = Find(command.Argument);
        if (go == null) Fail(command, $"there is no \"{command.Argument}\"");
        return go!;
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void Fail(ScriptCommand command, string found) => throw new ExpectationFailedException($"{command}: {found}");
}
