using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The sounds every drag shares, on every screen: a lift when an item is picked up, a plop when it
/// touches something on the way (where the screens make things happen), and a gentle boing when it is
/// let go without touching anything. Lives beside the sound service for the whole run.
/// </summary>
public class TouchSounds : Component
{
    public string? pickup;
    public string? plop;
    public string? boing;

    private TouchEvents? _listening;

    public override void OnEnable()
    {
        _listening = Engine.Touch;
        _listening.DragBegan += OnPicked;
        _listening.DragTouched += OnTouched;
        _listening.DragEnded += OnDropped;
    }

    public override void OnDisable()
    {
        if (_listening == null) return;
        _listening.DragBegan -= OnPicked;
        _listening.DragTouched -= OnTouched;
        _listening.DragEnded -= OnDropped;
        _listening = null;
    }

    private void OnPicked(GameObject item) => Play(pickup);

    private void OnTouched(GameObject item) => Play(plop);

    private void OnDropped(GameObject item, bool touched)
    {
        if (!touched) Play(boing);
    }

    private void Play(string? clip) => GetComponent<AudioSource>()?.PlayOneShot(clip);
}
