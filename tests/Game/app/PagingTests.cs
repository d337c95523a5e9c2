/*
 * Exercises a swipeable row of five pages and the recorder that tells a swipe's direction. Each
 * paging test builds its own PagingExhibit, moves it by drags or by calls on its book, and lets
 * AssertRestsOn check that the expected page is both current and exactly over the view. Drags are
 * shares of the view's width, and a negative share leads to later pages.
 */
using MrlGame;
using Quovanel.Playtest;
using static MrlGame.VelocityRecorder;

namespace Quovanel.Tests.Game;

public sealed class PagingTests
{
    const float Swipe = 0.15f, Slowly = 3;

    [Fact]
    public void A_short_swipe_turns_one_page_and_stops_at_either_end()
    {
        using var exhibit = new PagingExhibit();
        Assert.False(exhibit.Stray.IsActive);
        exhibit.Drag(0.2f, Swipe);
        AssertRestsOn(exhibit, 0);
        // The fifth swipe meets the last page, so the index stays at 4 and Turns gains no second
        // 4.
        for (var swipes = 1; swipes <= 5; swipes++)
        {
            exhibit.Drag(-0.2f, Swipe);
            AssertRestsOn(exhibit, Math.Min(swipes, 4));
        }

        exhibit.Drag(0.2f, Swipe);
        Assert.Equal([0, 1, 2, 3, 4, 3], exhibit.Turns);
    }

    /// <summary>
    /// Half a page is the divide: at this slow pace a share of 0.4 falls back, though a quick 0.2
    /// turns the page.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 0)]
    [InlineData(-0.6f, 1)]
    public void A_slow_drag_snaps_to_the_nearer_page(float share, int page)
    {
        using var exhibit = new PagingExhibit();
        exhibit.Drag(share, Slowly);
        AssertRestsOn(exhibit, page);
    }

    [Fact]
    public void Pages_are_set_at_once_or_gently_and_never_by_the_wheel()
    {
        using var exhibit = new PagingExhibit();
        var book = exhibit.Book;
        book.SetCurrentPage(3, instant: true);
        AssertRestsOn(exhibit, 3);
        book.SetCurrentPage(1, instant: false);
        // From page 3 to page 1 is 2 * 1080 = 2160, so an offset between 100 and 2100 shows the
        // book still on its way.
        exhibit.Player.Step(3);
        Assert.InRange(book.CalculateCurrentPageOffset().X, 100, 2100);
        exhibit.Player.Wait(1);
        exhibit.Player.Wheel(book.Node.Center, -8);
        AssertRestsOn(exhibit, 1);

        // With the current page hidden, index 1 names a different page, which must now fill the
        // view.
        book.m_currentPageViewItem!.Hide();
        book.UpdatePageList();
        Assert.Equal(4, book.m_pageViewItemList.Count);
        AssertRestsOn(exhibit, 1);
    }

    [Fact]
    public void Without_elasticity_the_content_stays_where_it_was_let_go()
    {
        using var exhibit = new PagingExhibit();
        exhibit.Book.IsElastic = false;
        exhibit.Drag(-0.3f, Slowly);
        Assert.Equal(0.3f * 1080, exhibit.Book.CalculateCurrentPageOffset().X, 20f);
    }

    [Theory]
    [InlineData(3, 10, 10, SwipeType.Right)]
    [InlineData(3, -10, 16, SwipeType.Left)]
    [InlineData(3, 10, 20, SwipeType.Up)]
    [InlineData(2, 0, -10, SwipeType.Down)]
    [InlineData(1, 50, 0, SwipeType.None)]
    public void A_swipe_is_read_from_two_moves(int moves, float x, float y, SwipeType expected)
    {
        var recorder = new VelocityRecorder();
        // Of three moves the first is a strong pull to the left that must not count, as the last
        // two decide. A single move gives None.
        for (var move = 0; move < moves; move++)
            recorder.AddData(move < moves - 2 ? new Vector2(-900, 0) : new Vector2(x, y), move);
        recorder.StopRecord();
        Assert.Equal(expected, recorder.m_swipeType);
    }

    static void AssertRestsOn(PagingExhibit exhibit, int index)
    {
        var (view, page) = (exhibit.Book.Node.Bounds, exhibit.Book.m_pageViewItemList[index]);
        Assert.Same(page, exhibit.Book.m_currentPageViewItem);
        Assert.Equal(0, Vector2.Distance(view.Min, page.Node.Bounds.Min), 0.01f);
        Assert.Equal(0, Vector2.Distance(view.Max, page.Node.Bounds.Max), 0.01f);
    }
}
