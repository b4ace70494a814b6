using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The paged snap scroller of the "more game scene" grid; the same behaviour as <see cref="ScrollSnapRect"/>. It sits on the object of an engine scroll view whose content's children are the pages.</summary>
public class ScrollSnapRect_swiss : Component, IPageSnapSettings
{
    public int startingPage = 0;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;
    public GameObject? prevButton;
    public GameObject? nextButton;
    public string? unselectedPage;
    public string? selectedPage;
    public GameObject? pageSelectionIcons;

    private PageSnapper? _snapper;

    private PageSnapper Snapper => _snapper ??= new PageSnapper(this, this);

    /// <summary>The page shown or being glided to.</summary>
    public int CurrentPage => Snapper.CurrentPage;

    /// <summary>The content position that shows each page, as laid out at start.</summary>
    public IReadOnlyList<Vector2> PagePositions => Snapper.PagePositions;

    public override void Start() => Snapper.Start();
    public override void Update() => Snapper.Update();
    public override void OnDestroy() => _snapper?.OnDestroy();

    public void NextScreen() => Snapper.NextScreen();
    public void PreviousScreen() => Snapper.PreviousScreen();
    public void SetPage(int aPageIndex) => Snapper.SetPage(aPageIndex);
    public void LerpToPage(int aPageIndex) => Snapper.LerpToPage(aPageIndex);
    public int GetNearestPage() => Snapper.GetNearestPage();
    public void SetPagePositions() => Snapper.SetPagePositions();
    public void InitPageSelection() => Snapper.InitPageSelection();
    public void SetPageSelection(int aPageIndex) => Snapper.SetPageSelection(aPageIndex);

    // Drag input arrives through the scroll view's events (hooked at start), after it has moved the content.
    public void OnBeginDrag(PointerEventData data) => Snapper.OnBeginDrag(data);
    public void OnDrag(PointerEventData data) => Snapper.OnDrag(data);
    public void OnEndDrag(PointerEventData data) => Snapper.OnEndDrag(data);

    int IPageSnapSettings.StartingPage => startingPage;
    float IPageSnapSettings.FastSwipeThresholdTime => fastSwipeThresholdTime;
    int IPageSnapSettings.FastSwipeThresholdDistance => fastSwipeThresholdDistance;
    float IPageSnapSettings.DecelerationRate => decelerationRate;
    GameObject? IPageSnapSettings.PrevButton => prevButton;
    GameObject? IPageSnapSettings.NextButton => nextButton;
    string? IPageSnapSettings.UnselectedPage => unselectedPage;
    string? IPageSnapSettings.SelectedPage => selectedPage;
    GameObject? IPageSnapSettings.PageSelectionIcons => pageSelectionIcons;
}
