/*
 * Feeds hand-built SDL event bytes through DesktopInput into a real Engine and checks what
 * components receive. The byte builders (Mouse, Finger, Key, WindowChange) fill only the fields
 * these tests need. Frame queues a batch of them, pumps it once into the engine's input and runs
 * one frame, so a batch stands for everything that happened between two frames. Clicks and
 * Follower are the probes on the receiving end. The last test uses WindowEventQueue alone.
 */
using System.Buffers.Binary;
using System.Numerics;
using LittleBaker.Desktop.Hosting;
using LittleBaker.Desktop.Input;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Tests;

/// <summary>
/// The window's raw SDL events, a few milliseconds apart, through the desktop input path into the
/// engine: what a once-a-frame poll of the mouse loses must arrive.
/// </summary>
public class WindowInputTests
{
    /// <summary>
    /// At this size one window pixel is one canvas unit, which keeps the expected positions simple:
    /// subtract the centre (512, 384) and flip y, because canvas y grows upwards.
    /// </summary>
    private static readonly Letterbox Window = Letterbox.For(1024, 768);

    private sealed class Clicks : Component
    {
        public int Count;
        /// <summary>
        /// Bound to the button by its name through MethodBinding.
        /// </summary>
        public void onbtn() => Count++;
    }

    /// <summary>
    /// Counts drag callbacks and moves its object to the pointer at each one, so the object's final
    /// position tells which pointer position the engine saw last.
    /// </summary>
    private sealed class Follower : Component, IDragReceiver
    {
        public int Moves, Ends;
        public void OnDragMove()
        {
            Moves++;
            GameObject.Transform.AnchoredPosition = Camera.ScreenToCanvas(Engine.Current!.Input.PointerPosition);
        }
        public void OnDragEnd() => Ends++;
    }

    /// <summary>
    /// Makes a bare root object; the caller adds the components that make it clickable or
    /// draggable.
    /// </summary>
    private static GameObject Box(Engine engine, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SizeDelta = size;
        go.Transform.AnchoredPosition = at;
        engine.AddRoot(go);
        return go;
    }

    // SDL_Event layouts (56 bytes, little-endian)
    private static byte[] Mouse(uint type, int x, int y, uint ms, uint mouse = 0, byte button = 1)
    {
        var e = new byte[SdlEventDecoder.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, type);
        BinaryPrimitives.WriteUInt32LittleEndian(e.AsSpan(4), ms);
        BinaryPrimitives.WriteUInt32LittleEndian(e.AsSpan(12), mouse);
        // Both layouts keep x and y at offsets 20 and 24. They differ at 16 and 17, which hold the
        // button and its pressed state in a button event but belong to the held-buttons mask in a
        // motion event, left zero here.
        if (type == SdlEventDecoder.MouseMotionType)
        {
            BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), x);
            BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(24), y);
        }
        else
        {
            e[16] = button;
            e[17] = (byte)(type == SdlEventDecoder.MouseButtonDownType ? 1 : 0);
            BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), x);
            BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(24), y);
        }
        return e;
    }

    private static byte[] Down(int x, int y, uint ms, uint mouse = 0, byte button = 1) => Mouse(SdlEventDecoder.MouseButtonDownType, x, y, ms, mouse, button);
    private static byte[] Up(int x, int y, uint ms, uint mouse = 0, byte button = 1) => Mouse(SdlEventDecoder.MouseButtonUpType, x, y, ms, mouse, button);
    private static byte[] Motion(int x, int y, uint ms, uint mouse = 0) => Mouse(SdlEventDecoder.MouseMotionType, x, y, ms, mouse);

    /// <summary>
    /// Finger positions are fractions of the window from 0 to 1, not pixels, and the finger id is
    /// 64 bits wide.
    /// </summary>
    private static byte[] Finger(uint type, float x, float y, long finger)
    {
        var e = new byte[SdlEventDecoder.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, type);
        BinaryPrimitives.WriteInt64LittleEndian(e.AsSpan(16), finger);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(24), x);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(28), y);
        return e;
    }

    private static byte[] Key(int code, ushort mod = 0, bool repeat = false)
    {
        var e = new byte[SdlEventDecoder.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, SdlEventDecoder.KeyDownType);
        // Byte 12 is the pressed state and byte 13 the repeat flag; the key code and modifiers
        // follow at offsets 20 and 24.
        e[12] = 1;
        e[13] = (byte)(repeat ? 1 : 0);
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), code);
        BinaryPrimitives.WriteUInt16LittleEndian(e.AsSpan(24), mod);
        return e;
    }

    private static byte[] WindowChange(byte what)
    {
        var e = new byte[SdlEventDecoder.EventSize];
        BinaryPrimitives.WriteUInt32LittleEndian(e, SdlEventDecoder.WindowEventType);
        e[12] = what;
        return e;
    }

    /// <summary>
    /// All events are added before the single Pump, so they share one frame however far apart their
    /// timestamps are. The returned flags come from Pump; what the engine did with the pointer
    /// shows only after RunFrame.
    /// </summary>
    private static (bool Back, bool Toggle, bool Exposed) Frame(Engine engine, DesktopInput input, params byte[][] events)
    {
        foreach (var e in events) input.Add(e);
        var result = input.Pump(Window, engine.Input);
        engine.RunFrame();
        return result;
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_one_click_and_a_release_elsewhere_is_none()
    {
        var engine = new Engine();
        var button = Box(engine, "button", Vector2.Zero, new(100, 100));
        var clicks = button.AddComponent<Clicks>();
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.Add(new MethodBinding(clicks, nameof(Clicks.onbtn)));
        var input = new DesktopInput();
        // Gives the new objects one frame before any input reaches them.
        engine.RunFrame();

        // The centre of a 1024 × 768 window is the canvas centre; 4 ms from press to release.
        Frame(engine, input, Down(512, 384, 1000), Up(512, 384, 1004));
        Assert.Equal(1, clicks.Count);
        // The release must also take effect in the same frame, leaving no pointer held for the
        // next one.
        Assert.False(engine.Input.PointerHeld);

        // Two instant clicks in one frame are two clicks.
        Frame(engine, input, Down(520, 390, 2000), Up(520, 390, 2003), Down(510, 380, 2006), Up(510, 380, 2009));
        // One click from before plus two from this frame; merging the presses of a frame would
        // give 2.
        Assert.Equal(3, clicks.Count);

        // The right button, and presses the system made up from a touch, are not the pointer.
        Frame(engine, input, Down(512, 384, 3000, button: 3), Up(512, 384, 3002, button: 3),
            Down(512, 384, 3004, mouse: SdlEventDecoder.TouchMouseId), Up(512, 384, 3006, mouse: SdlEventDecoder.TouchMouseId));
        Assert.Equal(3, clicks.Count);

        // The press lands on the button, but the release is 388 units right of and 316 below its
        // centre, far outside a box that reaches 50 units each way.
        Frame(engine, input, Down(512, 384, 4000), Motion(900, 700, 4002), Up(900, 700, 4004));
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void Motion_from_any_mouse_moves_a_drag_within_the_frame_and_losing_the_window_lets_go()
    {
        var engine = new Engine();
        var tool = Box(engine, "tool", Vector2.Zero, new(80, 80));
        tool.AddComponent<BoxCollider2D>();
        var follower = tool.AddComponent<Follower>();
        var input = new DesktopInput();
        engine.RunFrame();

        // Press, then motion as software makes it (another mouse id, no button event with it).
        Frame(engine, input, Down(512, 384, 10), Motion(520, 384, 12, mouse: 7), Motion(612, 334, 14, mouse: 0));
        // Each motion in the batch is delivered as its own drag move, not only the last one.
        Assert.Equal(2, follower.Moves);
        // 612 - 512 = 100 to the right and 384 - 334 = 50 upwards.
        Assert.Equal(new Vector2(100, 50), tool.Transform.AnchoredPosition);

        // A move to where the pointer already is tells nothing new.
        Frame(engine, input, Motion(612, 334, 20));
        Assert.Equal(2, follower.Moves);

        // No button-up comes with the loss of focus, so the input path has to end the drag itself.
        Frame(engine, input, WindowChange(SdlEventDecoder.WindowFocusLost));
        Assert.Equal(1, follower.Ends);
        Assert.False(engine.Input.PointerHeld);
        // These belong to a press that has already ended: the move must not drag the tool again,
        // nor the late release end the drag twice.
        Frame(engine, input, Motion(700, 300, 30), Up(700, 300, 32));
        Assert.Equal(2, follower.Moves);
        Assert.Equal(1, follower.Ends);
    }

    [Fact]
    public void The_first_finger_owns_the_pointer_until_it_lifts()
    {
        var engine = new Engine();
        var tool = Box(engine, "tool", Vector2.Zero, new(80, 80));
        tool.AddComponent<BoxCollider2D>();
        var follower = tool.AddComponent<Follower>();
        var input = new DesktopInput();
        engine.RunFrame();

        // Finger 1 lands on the tool and takes the pointer. Finger 2 and the mouse press arrive
        // while it is held, so neither may move or replace it.
        Frame(engine, input,
            Finger(SdlEventDecoder.FingerDownType, 0.5f, 0.5f, 1),
            Finger(SdlEventDecoder.FingerDownType, 0.1f, 0.1f, 2),
            Down(100, 100, 5),
            Finger(SdlEventDecoder.FingerMotionType, 0.25f, 0.5f, 2),
            Finger(SdlEventDecoder.FingerMotionType, 0.75f, 0.25f, 1));
        Assert.Equal(1, follower.Moves);
        // 0.75 × 1024 = 768, which is 256 right of the centre; 0.25 × 768 = 192, which is 192
        // above it.
        Assert.Equal(new Vector2(256, 192), tool.Transform.AnchoredPosition);

        // Finger 2 has not lifted, yet the drag ends, because only the owning finger counts.
        Frame(engine, input, Finger(SdlEventDecoder.FingerUpType, 0.75f, 0.25f, 1));
        Assert.Equal(1, follower.Ends);
        Assert.False(engine.Input.PointerHeld);
    }

    [Theory]
    [InlineData(KeyboardShortcuts.Escape, 0, false, true, false)]
    [InlineData(KeyboardShortcuts.Escape, 0, true, false, false)] // a held key's repeats are not presses
    [InlineData(KeyboardShortcuts.F11, 0, false, false, true)]
    [InlineData(KeyboardShortcuts.Enter, 0x0100, false, false, true)] // left Alt
    [InlineData(KeyboardShortcuts.KeypadEnter, 0x0200, false, false, true)] // right Alt
    [InlineData(KeyboardShortcuts.Enter, 0, false, false, false)]
    [InlineData(KeyboardShortcuts.Enter, 0x0040, false, false, false)] // Ctrl
    public void Keys_give_the_back_key_and_the_full_screen_switch(int code, int mod, bool repeat, bool back, bool toggle)
    {
        var engine = new Engine();
        var input = new DesktopInput();
        var result = Frame(engine, input, Key(code, (ushort)mod, repeat));
        Assert.Equal((back, toggle), (result.Back, result.Toggle));
    }

    [Fact]
    public void A_window_that_was_uncovered_or_resized_asks_for_a_drawn_frame()
    {
        var engine = new Engine();
        var input = new DesktopInput();
        // Ordinary input alone does not ask for a redraw.
        Assert.False(Frame(engine, input, Motion(1, 1, 1)).Exposed);
        Assert.True(Frame(engine, input, WindowChange(SdlEventDecoder.WindowExposed)).Exposed);
        Assert.True(Frame(engine, input, WindowChange(SdlEventDecoder.WindowSizeChanged)).Exposed);
    }

    [Fact]
    public void A_full_queue_drops_moves_before_presses()
    {
        var queue = new WindowEventQueue();
        queue.Add(new WindowEvent(WindowEventKind.MouseDown, 1, 1));
        // One press, Capacity moves and one release make Capacity + 2 events, so two must go. The
        // press is the oldest, and dropping simply from the front would lose it first.
        for (int i = 0; i < WindowEventQueue.Capacity; i++) queue.Add(new WindowEvent(WindowEventKind.MouseMove, i, i));
        queue.Add(new WindowEvent(WindowEventKind.MouseUp, 2, 2));
        var taken = queue.TakeAll().ToArray();
        Assert.Equal(WindowEventQueue.Capacity, taken.Length);
        Assert.Equal(WindowEventKind.MouseDown, taken[0].Kind);
        // The release arrives when the queue is already full and must still get in, or the button
        // would seem held for ever.
        Assert.Equal(WindowEventKind.MouseUp, taken[^1].Kind);
        // Taking the events empties the queue, so nothing is delivered twice.
        Assert.Equal(0, queue.TakeAll().Length);
    }
}
