/*
 * Start reads the scroll view, lays out its children as pages and subscribes to the drag events,
 * so it has to run before pages can be set or dragged. A drag cancels the running glide; when it
 * ends, OnEndDrag picks a target and hands it to LerpToPage, which only records it. Update then
 * moves the content a fraction closer per frame until it snaps into place. The current page is the
 * target as soon as a glide begins, while the selection icons follow whichever page is nearest on
 * screen.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// Turns the scroll view on the same object into a row (or column) of equal pages: lays them out once,
/// lets the player drag freely, and when the drag ends glides to a whole page — the nearest, or after a
/// short quick flick the next one in the flick's direction. Integer layout maths on purpose: the page
/// positions come out the same as the authored window sizes suggest, without half-unit drift.
/// </summary>
internal sealed class PageSnapper
{
    private const string ConfusingDirection = "Confusing setting of horizontal/vertical direction. Default set to horizontal.";
    private const string IconCountMismatch = "Different count of pages and selection icons - will not show page selection";

    private readonly Component _owner;
    private readonly IPageSnapSettings _settings;

    private ScrollRect? _scrollRectComponent;
    private RectTransform? _scrollRectRect;
    private RectTransform? _container;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    /// <summary>
    /// One page's length along the scroll axis; a drag this long or longer does not count as a
    /// flick.
    /// </summary>
    private int _fastSwipeThresholdMaxLimit;
    private readonly List<Vector2> _pagePositions = new();
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private bool _showPageSelection;
    /// <summary>
    /// -1 means no icon is marked yet, so the first SetPageSelection has no old icon to reset.
    /// </summary>
    private int _previousPageSelectionIndex = -1;
    private readonly List<Image?> _pageSelectionImages = new();

    public PageSnapper(Component owner, IPageSnapSettings settings)
    {
        _owner = owner;
        _settings = settings;
    }

    public int CurrentPage => _currentPage;
    public int PageCount => _pageCount;
    public bool Gliding => _lerp;
    public IReadOnlyList<Vector2> PagePositions => _pagePositions;

    private Engine Engine => _owner.GameObject.Engine!;
    private float UnscaledTime => (float)Engine.Clock.RealSeconds;

    private Vector2 ContentPosition
    {
        get => _container!.AnchoredPosition;
        set => _container!.AnchoredPosition = value;
    }

    public void Start()
    {
        _scrollRectComponent = _owner.GetComponent<ScrollRect>()
            ?? throw new InvalidOperationException("a paged snap scroller needs a scroll view on its object");
        _scrollRectRect = _owner.Transform;
        _container = _scrollRectComponent.Content
            ?? throw new InvalidOperationException("the scroll view has no content to page");
        _pageCount = _container.GameObject.Children.Count;
        if (_pageCount < 1) throw new InvalidOperationException("the scroll view's content has no pages");

        // Exactly one axis has to be on; both on or both off logs a warning and falls back to
        // horizontal.
        if (_scrollRectComponent.Horizontal && !_scrollRectComponent.Vertical) _horizontal = true;
        else if (!_scrollRectComponent.Horizontal && _scrollRectComponent.Vertical) _horizontal = false;
        else
        {
            Engine.Log.Warning(ConfusingDirection);
            _horizontal = true;
        }

        _lerp = false;
        // The order matters: SetPage looks up positions that SetPagePositions fills in, and the
        // first icon can be marked only after InitPageSelection has collected the images.
        SetPagePositions();
        SetPage(_settings.StartingPage);
        InitPageSelection();
        if (_showPageSelection) SetPageSelection(_currentPage);

        // The buttons read the page current when clicked, exactly as NextScreen and PreviousScreen do.
        if (_settings.NextButton?.GetComponent<Button>() is { } next) next.OnClick.Add(new MethodBinding(_owner, "NextScreen"));
        if (_settings.PrevButton?.GetComponent<Button>() is { } prev) prev.OnClick.Add(new MethodBinding(_owner, "PreviousScreen"));

        _scrollRectComponent.BeginDrag += OnBeginDrag;
        _scrollRectComponent.Drag += OnDrag;
        _scrollRectComponent.EndDrag += OnEndDrag;
    }

    public void OnDestroy()
    {
        // The field is still null if Start never ran or found no scroll view, and then there is
        // nothing to detach.
        if (_scrollRectComponent == null) return;
        _scrollRectComponent.BeginDrag -= OnBeginDrag;
        _scrollRectComponent.Drag -= OnDrag;
        _scrollRectComponent.EndDrag -= OnEndDrag;
    }

    public void Update()
    {
        if (!_lerp || _container == null) return;
        // Each frame covers a share t of the remaining distance: a rate of 10 and a 0.02 s frame
        // give 0.2, so 100 units shrink to 80. The cap at 1 keeps a long frame from overshooting.
        float t = MathF.Min(_settings.DecelerationRate * Engine.Clock.DeltaTime, 1f);
        var position = ContentPosition;
        position += (_lerpTo - position) * t;
        ContentPosition = position;
        // 0.25 is a squared distance, so the glide ends within half a unit; without the snap, the
        // shrinking steps would only creep toward the target.
        if (Vector2.DistanceSquared(position, _lerpTo) < 0.25f)
        {
            ContentPosition = _lerpTo;
            _lerp = false;
            _scrollRectComponent!.Velocity = Vector2.Zero;
        }
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    /// <summary>
    /// Positions are worked out from the middle of the row, and the content offset that brings a
    /// page into view is the negated page position. With three horizontal pages of 800, length is
    /// 2400, the pages sit at -800, 0 and 800, and the stored offsets are 800, 0 and -800.
    /// Vertically the first page is at the top, so the signs are reversed.
    /// </summary>
    public void SetPagePositions()
    {
        int s = _horizontal ? (int)_scrollRectRect!.Size.X : (int)_scrollRectRect!.Size.Y;
        _fastSwipeThresholdMaxLimit = s;
        int length = s * _pageCount;
        _container!.SizeDelta = _horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        // Half the total length is a provisional offset, not a stored page position, so SetPage
        // has to follow, as it does in Start.
        _container.AnchoredPosition = _horizontal ? new Vector2(length / 2, 0) : new Vector2(0, length / 2);

        _pagePositions.Clear();
        var pages = _container.GameObject.Children;
        for (int i = 0; i < _pageCount; i++)
        {
            var at = _horizontal
                ? new Vector2(i * s + s / 2 - length / 2, 0)
                : new Vector2(0, length / 2 - s / 2 - i * s);
            pages[i].Transform.AnchoredPosition = at;
            _pagePositions.Add(-at);
        }
    }

    /// <summary>
    /// Jumps without a glide. The clamp turns -1 into 0 and, with three pages, 5 into 2; it needs
    /// at least one page, which Start has checked.
    /// </summary>
    public void SetPage(int aPageIndex)
    {
        aPageIndex = Math.Clamp(aPageIndex, 0, _pageCount - 1);
        ContentPosition = _pagePositions[aPageIndex];
        _currentPage = aPageIndex;
    }

    public void LerpToPage(int aPageIndex)
    {
        aPageIndex = Math.Clamp(aPageIndex, 0, _pageCount - 1);
        _lerpTo = _pagePositions[aPageIndex];
        _lerp = true;
        // Set when the glide begins rather than on arrival, so two quick NextScreen calls from
        // page 0 lead to page 2.
        _currentPage = aPageIndex;
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>
    /// Squared distances rank pages just as real ones do. The strict comparison keeps the lower
    /// index on a tie: at 400, halfway between offsets 800 and 0, page 0 wins.
    /// </summary>
    public int GetNearestPage()
    {
        var position = ContentPosition;
        int nearest = _currentPage;
        float best = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float d = Vector2.DistanceSquared(position, _pagePositions[i]);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    public void InitPageSelection()
    {
        // Icons are optional: leaving either picture name empty turns them off without a warning.
        _showPageSelection = !string.IsNullOrEmpty(_settings.UnselectedPage) && !string.IsNullOrEmpty(_settings.SelectedPage);
        if (!_showPageSelection) return;
        var icons = _settings.PageSelectionIcons;
        if (icons == null || icons.Children.Count != _pageCount)
        {
            Engine.Log.Warning(IconCountMismatch);
            _showPageSelection = false;
            return;
        }
        _previousPageSelectionIndex = -1;
        _pageSelectionImages.Clear();
        for (int i = 0; i < icons.Children.Count; i++)
        {
            var image = icons.Children[i].GetComponent<Image>();
            if (image == null) Engine.Log.Warning("Page selection icon at position " + i + " is missing Image component");
            // A missing image is stored as null so that list indexes still match page numbers;
            // Mark skips it.
            _pageSelectionImages.Add(image);
        }
    }

    public void SetPageSelection(int aPageIndex)
    {
        // Glides and drags call this repeatedly, so pictures are reassigned only when the page
        // changes.
        if (aPageIndex == _previousPageSelectionIndex) return;
        if (_previousPageSelectionIndex >= 0) Mark(_previousPageSelectionIndex, _settings.UnselectedPage!);
        Mark(aPageIndex, _settings.SelectedPage!);
        _previousPageSelectionIndex = aPageIndex;
    }

    private void Mark(int index, string picture)
    {
        if (index < 0 || index >= _pageSelectionImages.Count || _pageSelectionImages[index] is not { } image) return;
        image.Sprite = picture;
        // The picture's own size as drawn; a picture whose size cannot be read keeps the authored size.
        if ((Engine.Scenes as ContentLibrary)?.PictureSize(picture) is { } size) image.Transform.SizeDelta = size;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        // Stops Update from pulling the content away during the drag. _currentPage keeps the
        // glide's target, so a flick that interrupts a glide counts from there.
        _lerp = false;
        _dragging = false;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_dragging)
        {
            // The first drag event, not BeginDrag, sets the time and position from which OnEndDrag
            // judges a flick.
            _dragging = true;
            _timeStamp = UnscaledTime;
            _startPosition = ContentPosition;
        }
        else if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    public void OnEndDrag(PointerEventData data)
    {
        var position = ContentPosition;
        // Positive means toward the next page on either axis, because later pages have smaller X
        // offsets but larger Y offsets. Moving the content from 0 to -150 horizontally gives 150.
        float difference = _horizontal ? _startPosition.X - position.X : position.Y - _startPosition.Y;
        bool flick = UnscaledTime - _timeStamp < _settings.FastSwipeThresholdTime
            && MathF.Abs(difference) > _settings.FastSwipeThresholdDistance
            && MathF.Abs(difference) < _fastSwipeThresholdMaxLimit;
        // LerpToPage clamps the target, so a flick beyond the first or last page glides back to
        // that page.
        int target = flick ? (difference > 0 ? _currentPage + 1 : _currentPage - 1) : GetNearestPage();
        LerpToPage(target);
        _dragging = false;
    }
}
