using System.Numerics;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.menus;

/// <summary>A scroll view of equal pages centred on the screen, paged by a snap scroller, driven by real pointer events.</summary>
internal sealed class SnapScrollerFixture
{
    public Engine Engine { get; }
    public ScrollRect Scroll { get; }
    public ScrollSnapRect Snap { get; }
    public RectTransform Content { get; }
    public GameObject Icons { get; }

    public SnapScrollerFixture(int pages, float window, int icons = -1, bool horizontal = true, bool vertical = false,
        int startingPage = 0, int iconWithoutImage = -1)
    {
        Engine = new Engine(new EngineOptions { Log = new Logger(), Host = new HeadlessHost() }) { Scenes = GameFixture.Content };
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.Transform.SizeDelta = new Vector2(1024, 768);
        var view = new GameObject("window");
        view.SetParent(canvas);
        view.Transform.SizeDelta = new Vector2(window, 400);
        view.AddComponent<Image>();
        Scroll = view.AddComponent<ScrollRect>();
        Scroll.Horizontal = horizontal;
        Scroll.Vertical = vertical;
        var content = new GameObject("pages");
        content.SetParent(view);
        for (int i = 0; i < pages; i++)
        {
            var page = new GameObject($"page{i + 1}");
            page.SetParent(content);
            page.Transform.SizeDelta = new Vector2(window, 400);
        }
        Content = content.Transform;
        Scroll.Content = Content;
        Icons = new GameObject("dots");
        Icons.SetParent(canvas);
        for (int i = 0; i < (icons < 0 ? pages : icons); i++)
        {
            var dot = new GameObject($"dot{i + 1}");
            dot.SetParent(Icons);
            dot.Transform.SizeDelta = new Vector2(20, 20);
            dot.RaycastTarget = false;
            if (i != iconWithoutImage) dot.AddComponent<Image>().Sprite = "authored_dot";
        }
        Snap = view.AddComponent<ScrollSnapRect>();
        Snap.startingPage = startingPage;
        Snap.unselectedPage = "page_dot";
        Snap.selectedPage = "page_dot_on";
        Snap.pageSelectionIcons = Icons;
        Engine.AddRoot(canvas);
        Engine.RunFrame();
    }

    public float ContentX => Content.AnchoredPosition.X;

    public Image Icon(int i) => Icons.Children[i].GetComponent<Image>()!;

    /// <summary>
    /// Presses at the centre, makes a first move past the drag threshold (where the scroller starts timing),
    /// then moves <paramref name="distance"/> units left (negative: right) in <paramref name="frames"/> frames
    /// and lets go in the last of them.
    /// </summary>
    public void Drag(float distance, int frames)
    {
        var p = new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
        Queue(PointerEventKind.Down, p);
        Engine.RunFrame();
        p.X -= 12 * MathF.Sign(distance);
        Queue(PointerEventKind.Move, p);
        Engine.RunFrame();
        for (int i = 1; i <= frames; i++)
        {
            p.X -= distance / frames;
            Queue(PointerEventKind.Move, p);
            if (i == frames) Queue(PointerEventKind.Up, p);
            Engine.RunFrame();
        }
    }

    /// <summary>Runs frames until the glide has ended and the view's inertia has died away (at most ten seconds).</summary>
    public void Settle()
    {
        for (int i = 0; i < 600 && (Scroll.Velocity != Vector2.Zero || ContentX != Snap.PagePositions[Snap.CurrentPage].X); i++)
            Engine.RunFrame();
    }

    private void Queue(PointerEventKind kind, Vector2 at) => Engine.Input.QueuePointer(kind, at);
}
