using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// What every step screen's component shares. An instance sits on each object the child drags (and
/// often on the panel whose buttons call it); each has its own references. Before its first frame an
/// instance notes where its object stands; a drag puts the object's pivot under the finger (at depth
/// 100 in front of the camera) and the end of the drag puts it straight back. A contact is decided by
/// the two objects' names. Everything else a step does is showing, hiding, filling and enabling.
/// </summary>
public abstract class StepComponent : Component, IDragReceiver, IContactReceiver
{
    /// <summary>How far in front of the camera a dragged object is held.</summary>
    public const float DragDepth = 100f;

    [RuntimeField] public Vector3 startPosition;

    /// <summary>Which drag this class uses, and the hint it hides.</summary>
    protected virtual DragVariant Variant => DragVariant.Plain;
    protected virtual GameObject? DragHint => null;
    /// <summary>The two grids the raising drag brings to the front.</summary>
    protected virtual (GameObject? First, GameObject? Second) RaisedGrids => (null, null);

    public sealed override void Start()
    {
        startPosition = Transform.Position;
        OnFirstFrame();
    }

    /// <summary>Runs right after the start position was taken, before the instance's first frame.</summary>
    protected virtual void OnFirstFrame() { }

    public void OnDragMove()
    {
        var pointer = Engine.Input.PointerPosition;
        var camera = Engine.MainCamera;
        if (camera == null) return;
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, DragDepth));
        switch (Variant)
        {
            case DragVariant.HintRestoring:
            case DragVariant.HintDropping:
                DragHint!.SetActive(false);
                break;
            case DragVariant.Raising:
                RaisedGrids.First!.SetAsLastSibling();
                RaisedGrids.Second!.SetAsLastSibling();
                break;
        }
    }

    /// <summary>
    /// The object goes back to its start whatever its contact did, also when the contact hid it. An object
    /// hidden by its contact is done with, so its hint stays as the contact left it.
    /// </summary>
    public void OnDragEnd()
    {
        Transform.Position = startPosition;
        if (Variant == DragVariant.HintRestoring && GameObject.ActiveSelf) DragHint!.SetActive(true);
    }

    /// <summary>The contact rows of the class, tested in order (use <see cref="Touches"/>).</summary>
    public abstract void OnContact(GameObject other);

    /// <summary>
    /// A contact row matches when this object is <paramref name="own"/> and the other is <paramref name="otherName"/>,
    /// exactly. A row that matches is about to act: the finger's feedback hears of it (the dropped item's plop).
    /// </summary>
    protected bool Touches(GameObject other, string own, string otherName)
    {
        bool row = string.Equals(GameObject.Name, own, StringComparison.Ordinal) && string.Equals(other.Name, otherName, StringComparison.Ordinal);
        if (row) GameObject.Engine?.Touch.NoteActed(GameObject);
        return row;
    }

    /// <summary>Ends the step: ad, picker and flag in the completion's order.</summary>
    protected void Complete(StepCompletion completion) => completion.Run(Engine);

    protected static void Show(GameObject? go) => go!.SetActive(true);
    protected static void Hide(GameObject? go) => go!.SetActive(false);

    protected static void SetClickable(GameObject? go, bool clickable) => go!.GetComponent<Button>()!.Interactable = clickable;

    /// <summary>Sets a progress bar's fill, 0 to 1.</summary>
    protected static void SetFill(GameObject? bar, float fill) => bar!.GetComponent<Image>()!.FillAmount = fill;

    protected static void DisableCollider(GameObject? go) => go!.GetComponent<BoxCollider2D>()!.Enabled = false;
    protected static void EnableCollider(GameObject? go) => go!.GetComponent<BoxCollider2D>()!.Enabled = true;

    /// <summary>Switches an object's authored animation on (it plays its default clip) or off.</summary>
    protected static void SetAnimation(GameObject? go, bool on) => go!.GetComponent<Animator>()!.Enabled = on;

    protected static void PlayAnimation(GameObject? go, string state) => go!.GetComponent<Animator>()!.Play(state);

    protected static void Play(ParticleEmitter? effect) => effect!.Play();
    protected static void Stop(ParticleEmitter? effect) => effect!.Stop();
    protected static void Play(AudioSource? sound) => sound!.Play();
    protected static void Stop(AudioSource? sound) => sound!.Stop();

    /// <summary>An alpha step: the image keeps its picture and turns white with opacity <paramref name="alpha"/>/255.</summary>
    protected static void SetAlpha(GameObject? go, byte alpha) => go!.GetComponent<Image>()!.Color = new Color32(255, 255, 255, alpha);

    /// <summary>Shows member <paramref name="k"/> of a numbered group and hides all the others, in index order.</summary>
    protected static void ShowOnly(GameObject?[] group, int k)
    {
        for (int i = 0; i < group.Length; i++) group[i]!.SetActive(i == k);
    }
}
