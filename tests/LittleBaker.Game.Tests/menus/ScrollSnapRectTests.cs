/*
 * Checks how a snap scroller lays out its pages, picks the page a drag ends on, glides there and
 * marks the page icons. Each test builds its own SnapScrollerFixture, whose constructor runs one
 * frame, so the layout is ready to read at once. Movement then comes from Drag or from the
 * scroller's own page methods. Settle must run before a resting position is compared, because the
 * page number changes ahead of the content.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.menus;

public class ScrollSnapRectTests
{
    [Fact]
    public void Three_pages_in_a_1001_wide_window_are_laid_out_in_whole_units()
    {
        var f = new SnapScrollerFixture(pages: 3, window: 1001);
        Assert.Equal(new Vector2(3003, 0), f.Content.SizeDelta);
        // Pages sit around the content's centre, so the first is at -1001. The content moves the
        // opposite way to bring a page into view, which is why the page positions below carry the
        // reversed signs: page 0 needs the content at +1001.
        Assert.Equal(new[] { -1001f, 0f, 1001f }, f.Content.GameObject.Children.Select(p => p.Transform.AnchoredPosition.X));
        Assert.Equal(new[] { 1001f, 0f, -1001f }, f.Snap.PagePositions.Select(p => p.X));
        Assert.Equal(1001f, f.ContentX);
        Assert.Equal(0, f.Snap.CurrentPage);
    }

    /// <summary>
    /// Frames run at sixty a second, so 12 frames are a 0.2 s drag and 30 are 0.5 s. In the fifth
    /// case the pages rest at 400, 0 and -400; a drag of 650 leaves the content near -250, closer
    /// to -400 than to 0, hence page 2.
    /// </summary>
    [Theory]
    [InlineData(1000f, 150f, 12, 1)]   // quick and far enough: one page on, though page 0 is still the nearest
    [InlineData(1000f, 150f, 30, 0)]   // too slow: back to the nearest page
    [InlineData(1000f, 90f, 12, 0)]    // too short for a flick
    [InlineData(1000f, -150f, 12, 0)]  // a flick back from the first page stays on it
    [InlineData(400f, 650f, 12, 2)]    // longer than a page: the nearest page (2), not the next one (1)
    [InlineData(400f, 400f, 6, 1)]     // exactly a page is no flick either: the nearest page
    public void A_drag_ends_on_the_flicked_or_the_nearest_page(float window, float distance, int frames, int page)
    {
        var f = new SnapScrollerFixture(pages: 3, window: window);
        f.Drag(distance, frames);
        // Read before Settle: the page is decided when the finger lifts, while the content is
        // still off its resting place.
        Assert.Equal(page, f.Snap.CurrentPage);
        f.Settle();
        Assert.Equal(f.Snap.PagePositions[page].X, f.ContentX);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void A_drag_stops_a_running_glide_where_it_is()
    {
        var f = new SnapScrollerFixture(pages: 3, window: 1000);
        f.Snap.NextScreen();
        f.Engine.RunFrame();
        // One frame in, the content is still between 1000 and 0, so the press that follows lands
        // in the middle of the glide.
        Assert.InRange(f.ContentX, 800f, 900f);
        // Left alone the glide would reach page 1; stopped at about 700 and dragged back, page 0 is the nearest.
        f.Drag(-20, 30);
        f.Settle();
        Assert.Equal(0, f.Snap.CurrentPage);
        Assert.Equal(1000f, f.ContentX);
    }

    [Fact]
    public void Next_on_the_last_page_and_previous_on_the_first_glide_back_to_where_they_are()
    {
        var f = new SnapScrollerFixture(pages: 3, window: 1001, startingPage: 7);
        // A starting page of 7 is past the end and is brought down to the last page, index 2.
        Assert.Equal(2, f.Snap.CurrentPage);
        Assert.Equal(-1001f, f.ContentX);
        f.Snap.NextScreen();
        f.Settle();
        Assert.Equal((2, -1001f), (f.Snap.CurrentPage, f.ContentX));
        f.Snap.SetPage(0);
        f.Snap.PreviousScreen();
        f.Settle();
        Assert.Equal((0, 1001f), (f.Snap.CurrentPage, f.ContentX));
    }

    [Fact]
    public void A_view_that_scrolls_both_ways_warns_and_pages_horizontally()
    {
        var f = new SnapScrollerFixture(pages: 2, window: 600, horizontal: true, vertical: true);
        Assert.True(f.Engine.Log.Contains("Confusing setting of horizontal/vertical direction. Default set to horizontal."));
        Assert.Equal(new[] { 300f, -300f }, f.Snap.PagePositions.Select(p => p.X));
    }

    [Fact]
    public void A_vertical_view_pages_downwards()
    {
        var f = new SnapScrollerFixture(pages: 2, window: 600, horizontal: false, vertical: true);
        Assert.False(f.Engine.Log.Contains("Confusing"));
        // The fixture makes every page 400 high whatever the window width, so two pages rest 200
        // either side of the centre. The signs are the reverse of the horizontal ones: the content
        // moves up to show a later page.
        Assert.Equal(new[] { -200f, 200f }, f.Snap.PagePositions.Select(p => p.Y));
    }

    [Fact]
    public void Four_pages_with_three_icons_warn_and_never_touch_an_icon()
    {
        var f = new SnapScrollerFixture(pages: 4, window: 500, icons: 3);
        Assert.True(f.Engine.Log.Contains("Different count of pages and selection icons - will not show page selection"));
        // A page change is made first, since that is when an icon would be repainted if the icons
        // were in use.
        f.Snap.NextScreen();
        f.Settle();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal("authored_dot", f.Icon(i).Sprite));
    }

    [Fact]
    public void The_icons_follow_the_page_and_take_their_pictures_own_size()
    {
        var f = new SnapScrollerFixture(pages: 3, window: 500);
        Assert.Equal(("page_dot_on", new Vector2(48, 48)), (f.Icon(0).Sprite, f.Icon(0).Transform.SizeDelta));
        // Only the selected icon is painted at the start; the others keep the authored picture and
        // the 20 by 20 size until the selection reaches them. Icon 2 is never selected here, so it
        // still has its own picture at the end.
        Assert.Equal(("authored_dot", new Vector2(20, 20)), (f.Icon(1).Sprite, f.Icon(1).Transform.SizeDelta));
        f.Snap.NextScreen();
        f.Settle();
        Assert.Equal(("page_dot", new Vector2(36, 36)), (f.Icon(0).Sprite, f.Icon(0).Transform.SizeDelta));
        Assert.Equal("page_dot_on", f.Icon(1).Sprite);
        Assert.Equal("authored_dot", f.Icon(2).Sprite);
    }

    [Fact]
    public void An_icon_without_an_image_is_named_and_skipped()
    {
        var f = new SnapScrollerFixture(pages: 2, window: 500, iconWithoutImage: 1);
        Assert.True(f.Engine.Log.Contains("Page selection icon at position 1 is missing Image component"));
        f.Snap.NextScreen();
        f.Settle();
        // Paging goes on without the icon: page 1 is reached although its icon has no picture to
        // change.
        Assert.Equal(1, f.Snap.CurrentPage);
        Assert.Equal("page_dot", f.Icon(0).Sprite);
        Assert.Equal(0, f.Engine.FaultCount);
    }
}
