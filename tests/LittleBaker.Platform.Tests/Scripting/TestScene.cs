using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>
/// A small screen built in code: a button that writes a flag, a button covered by a panel, a locked button,
/// a hidden object, a half-filled bar, two buttons both named "ok", and a spoon to drag onto a bowl.
/// </summary>
public sealed class TestScene
{
    public TestScene()
    {
        Engine = new Engine();
        Canvas = new GameObject("canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.Transform.SizeDelta = new Vector2(Camera.ScreenWidth, Camera.ScreenHeight);

        var flagsObject = Add(Canvas, "flags", 0, 0, 10, 10);
        Flags = flagsObject.AddComponent<FlagWriter>();
        Button(Canvas, "play", -300, 200, nameof(FlagWriter.Play));
        Button(Canvas, "under", 300, 200, nameof(FlagWriter.Covered));
        Add(Canvas, "cover panel", 300, 200, 300, 200).AddComponent<Image>();
        Button(Canvas, "locked", -300, 60, nameof(FlagWriter.Locked)).GetComponent<Button>()!.Interactable = false;
        var hidden = Add(Canvas, "hidden thing", 0, 300, 100, 50);
        hidden.AddComponent<Image>();
        hidden.SetActive(false);
        var bar = Add(Canvas, "bar", 0, 340, 400, 20).AddComponent<Image>();
        bar.FillAmount = 0.5f;
        bar.Color = Color32.White.WithAlpha(128);
        Button(Add(Canvas, "shelf", -400, -300, 150, 100), "ok", 0, 0, nameof(FlagWriter.ShelfOk));
        Button(Add(Canvas, "tray", 400, -300, 150, 100), "ok", 0, 0, nameof(FlagWriter.TrayOk));

        var spoon = Add(Canvas, "spoon", -200, -100, 80, 80);
        spoon.AddComponent<Image>();
        spoon.AddComponent<BoxCollider2D>();
        Spoon = spoon.AddComponent<DragProbe>();
        var bowl = Add(Canvas, "bowl", 200, -250, 200, 120);
        bowl.AddComponent<Image>();
        bowl.AddComponent<BoxCollider2D>();
        // Built whole before it joins the engine: objects parented later do not take up the running engine.
        Engine.AddRoot(Canvas);
        Engine.RunFrame();
    }

    public Engine Engine { get; }
    public GameObject Canvas { get; }
    public FlagWriter Flags { get; }
    public DragProbe Spoon { get; }
    public string Screen { get; set; } = "Kitchen";

    public int Flag(string key) => Engine.Store.GetInt(key);

    public IScriptTarget Target => new HeadlessScriptTarget(Engine, () => Screen, new[] { "Menu", "Kitchen" });

    public ScriptResult Run(string script) => new ScriptRunner(Target).Run(script);

    public Harness Harness() => new(Target);

    private GameObject Button(GameObject parent, string name, float x, float y, string method)
    {
        var go = Add(parent, name, x, y, 120, 80);
        go.AddComponent<Image>();
        go.AddComponent<Button>().OnClick.Add(new MethodBinding(Flags, method));
        return go;
    }

    private static GameObject Add(GameObject parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        go.Transform.AnchoredPosition = new Vector2(x, y);
        go.Transform.SizeDelta = new Vector2(w, h);
        return go;
    }
}
