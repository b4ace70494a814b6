/*
 * Builds a small scene in which a mixer machine can be played: a camera, a canvas and the objects
 * the machine's fields point to, wired before the engine runs its first frame. Tests press the
 * control through the harness, the trigger passes press and release to the machine, and the
 * results are read back as fill, alpha and visibility. Hold and HoldTo count in frames, while Now
 * and ToTick place a check at an exact clock tick.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// A mixer machine alone on a bare canvas: the machine (with its wobble switched off), a bowl of three
/// layers, the bar, the panels, and the control whose press and release go to the machine's component,
/// which sits with its body on a child of the control's panel.
/// </summary>
internal sealed class MixerMachineFixture<T> where T : MixerMachine, new()
{
    public Engine Engine { get; } = new();
    public Harness Play { get; }
    public T Machine { get; }
    public GameObject Panel { get; }
    public long Now => Engine.Clock.Ticks;

    public MixerMachineFixture()
    {
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        cam.Transform.LocalZ = -10;
        Engine.AddRoot(cam);
        Engine.MainCamera = cam.GetComponent<Camera>();
        var screen = new GameObject("screen");
        screen.AddComponent<Canvas>();
        screen.Transform.SizeDelta = new Vector2(1024, 768);

        // Boxes pile up at the centre unless given a place, so none takes raycasts by default;
        // otherwise one could catch a press meant for the control, which turns its own raycast on
        // again.
        GameObject Box(string name, GameObject parent, Vector2 at = default, bool hidden = false)
        {
            var go = new GameObject(name);
            go.SetParent(parent);
            go.Transform.SizeDelta = new Vector2(100, 100);
            go.Transform.AnchoredPosition = at;
            go.AddComponent<Image>();
            go.RaycastTarget = false;
            if (hidden) go.SetActive(false);
            return go;
        }

        var mixer = Box("mixer", screen);
        mixer.AddComponent<Animator>().Enabled = false;
        mixer.AddComponent(new Actionmanager { actionType = GlideActionType.PUNCH }).Enabled = false;
        var bowl = Box("bowl", screen);
        // Child order matters here, because Alpha finds a layer by its index.
        for (int i = 0; i < 3; i++) Box("layer" + i, bowl);
        Panel = Box("panel", screen);
        var body = Box("body", Panel, new Vector2(0, -100));
        // Without gravity the body does not fall before the first press, so tests can read a
        // resting height.
        body.AddComponent<Rigidbody2D>().GravityScale = 0;
        Machine = body.AddComponent<T>();
        var control = Box("control", Panel, new Vector2(300, 0));
        control.RaycastTarget = true;
        var trigger = control.AddComponent<PointerTrigger>();
        trigger.OnPress.Add(new MethodBinding(Machine, nameof(MixerMachine.onPress)));
        trigger.OnRelease.Add(new MethodBinding(Machine, nameof(MixerMachine.onRelease)));

        var levelfail = Box("levelfail", screen, hidden: true);
        Machine.mixer = mixer;
        Machine.bowl = bowl;
        Machine.slider = Box("slider", Panel);
        Machine.slider.GetComponent<Image>()!.FillAmount = 0;
        Machine.levelfail = levelfail;
        Machine.character = Box("character", levelfail, new Vector2(-600, 0));
        Machine.characterPos = Box("characterPos", levelfail, new Vector2(-200, 50)).Transform;
        // Hidden in its own right, so that showing levelfail does not reveal it and its later
        // appearance can be timed.
        Machine.tryAgain = Box("tryAgain", levelfail, hidden: true);
        Machine.pointer = Box("pointer", Panel);
        Machine.splash = Box("splash", screen, hidden: true);
        Machine.sieve = Box("sieve", screen, hidden: true);
        Machine.next = Box("next", screen, hidden: true);
        Machine.Particle = Box("Particle", screen).AddComponent<ParticleEmitter>();
        Machine.mixersound = (AudioSource)Box("mixersound", screen).AddComponent(new AudioSource { Clip = "mixer", Loop = true });
        Machine.upSpeed = 1.2f;
        if (Machine is MixerScript_swiss swiss)
            (swiss.swerling2, swiss.swerling3, swiss.swerling4) = (Box("swerling2", screen, hidden: true), Box("swerling3", screen, hidden: true), Box("swerling4", screen, hidden: true));

        // The scene joins the engine only now, so the machine's references are in place by its
        // first frame.
        Engine.AddRoot(screen);
        Engine.RunFrame();
        Play = new Harness(Engine);
    }

    public GameObject Go(string name) => Play.Find(name)!;
    /// <summary>
    /// A child of a hidden parent counts as hidden, whatever its own flag says.
    /// </summary>
    public bool Shown(string name) => Go(name).ActiveInHierarchy;
    public float Fill => Machine.slider!.GetComponent<Image>()!.FillAmount;
    public byte Alpha(int layer) => Machine.bowl!.GetChild(layer)!.GetComponent<Image>()!.Color.A;

    /// <summary>Presses the control, holds it <paramref name="frames"/> frames (the press frame the first) and lets go.</summary>
    public void Hold(int frames)
    {
        // Press already runs one frame, so 30 means the press frame and 29 more.
        Play.Press("control");
        Play.Frames(frames - 1);
        Play.Release();
    }

    /// <summary>Holds the control until <see cref="MixerMachine.speedCount"/> is <paramref name="frames"/>, still held.</summary>
    public void HoldTo(int frames)
    {
        Play.Press("control");
        Play.Frames(frames - 1);
        // Confirms that the machine's own count agrees with the frames run, since callers take
        // this tick as the exact threshold frame.
        Assert.Equal(frames, Machine.speedCount);
    }

    /// <summary>
    /// One tick is one frame; the target must not lie before Now.
    /// </summary>
    public void ToTick(long tick) => Play.Frames((int)(tick - Now));
}
