using Engine.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>When the window's kept picture is made, used and given back, frame by frame.</summary>
public sealed class PictureKeepingTests
{
    private const int Busy = PictureKeeping.MinimumCalls;

    /// <summary>
    /// Feeds frames that changed as given and returns how each was drawn, the picture kept and the frames presented as
    /// the renderer does; <paramref name="stale"/>: before which frames the window's pixels may have been lost.
    /// </summary>
    private static List<FrameDrawing> Run(IEnumerable<(FrameChange Change, int Calls)> frames, PictureKeeping? keeping = null, ISet<int>? stale = null)
    {
        keeping ??= new PictureKeeping();
        var hasPicture = false;
        var drawn = new List<FrameDrawing>();
        foreach (var (change, calls) in frames)
        {
            if (stale?.Contains(drawn.Count) == true) keeping.ScreenMayBeStale();
            var how = keeping.Next(change, calls, hasPicture, current: hasPicture);
            hasPicture = how is not FrameDrawing.Straight;
            if (how != FrameDrawing.OnScreen) keeping.Presented(picture: hasPicture);
            drawn.Add(how);
        }
        return drawn;
    }

    private static IEnumerable<(FrameChange, int)> Frames(int count, FrameChange change, int calls = Busy) => Enumerable.Repeat((change, calls), count);

    [Fact]
    public void The_picture_is_made_once_frames_in_a_row_would_use_it_and_then_draws_only_what_changed()
    {
        var drawn = Run([.. Frames(PictureKeeping.MakeAfter, FrameChange.Part), .. Frames(3, FrameChange.Part), .. Frames(3, FrameChange.Same)]);
        Assert.All(drawn.Take(PictureKeeping.MakeAfter - 1), d => Assert.Equal(FrameDrawing.Straight, d));
        Assert.Equal(FrameDrawing.Whole, drawn[PictureKeeping.MakeAfter - 1]);
        Assert.Equal([FrameDrawing.Parts, FrameDrawing.Parts, FrameDrawing.Parts, FrameDrawing.OnScreen, FrameDrawing.OnScreen, FrameDrawing.OnScreen],
            drawn.Skip(PictureKeeping.MakeAfter));
    }

    [Fact]
    public void A_still_screen_is_left_as_it_is_but_put_on_screen_again_every_so_often_and_at_once_when_it_may_be_stale()
    {
        var made = PictureKeeping.MakeAfter;
        var every = PictureKeeping.RefreshEvery;
        var still = Run([.. Frames(made, FrameChange.Part), .. Frames(3 * every, FrameChange.Same)]).Skip(made).ToList();
        // Left on screen for all but every RefreshEvery-th frame, which copies the picture there again.
        Assert.Equal(Enumerable.Range(1, 3 * every).Select(i => i % every == 0 ? FrameDrawing.Copy : FrameDrawing.OnScreen), still);

        var afterStale = Run([.. Frames(made, FrameChange.Part), .. Frames(6, FrameChange.Same)], stale: new HashSet<int> { made + 2 }).Skip(made);
        Assert.Equal([FrameDrawing.OnScreen, FrameDrawing.OnScreen, FrameDrawing.Copy, FrameDrawing.OnScreen, FrameDrawing.OnScreen, FrameDrawing.OnScreen], afterStale);
    }

    [Fact]
    public void A_frame_drawn_straight_on_the_screen_is_not_taken_for_the_picture()
    {
        // The picture holds the last frame, but the screen shows what was drawn straight there (a screenshot's frame, say).
        var keeping = new PictureKeeping();
        keeping.Presented(picture: false);
        Assert.Equal(FrameDrawing.Copy, keeping.Next(FrameChange.Same, Busy, hasPicture: true, current: true));
        keeping.Presented(picture: true);
        Assert.Equal(FrameDrawing.OnScreen, keeping.Next(FrameChange.Same, Busy, hasPicture: true, current: true));
    }

    [Fact]
    public void A_frame_that_changed_whole_starts_the_count_again()
    {
        var drawn = Run([.. Frames(PictureKeeping.MakeAfter - 1, FrameChange.Same), (FrameChange.Whole, Busy), .. Frames(PictureKeeping.MakeAfter - 1, FrameChange.Same)]);
        Assert.All(drawn, d => Assert.Equal(FrameDrawing.Straight, d));
    }

    [Fact]
    public void A_screen_of_few_calls_such_as_a_loading_screen_makes_no_picture()
    {
        var drawn = Run(Frames(10 * PictureKeeping.MakeAfter, FrameChange.Part, calls: PictureKeeping.MinimumCalls - 1));
        Assert.All(drawn, d => Assert.Equal(FrameDrawing.Straight, d));
    }

    [Fact]
    public void The_picture_is_kept_through_a_few_whole_frames_and_given_back_when_they_go_on()
    {
        var made = PictureKeeping.MakeAfter;
        var drawn = Run([.. Frames(made, FrameChange.Same), .. Frames(PictureKeeping.GiveBackAfter + 5, FrameChange.Whole)]);
        Assert.All(drawn.Skip(made).Take(PictureKeeping.GiveBackAfter - 1), d => Assert.Equal(FrameDrawing.Whole, d));
        Assert.All(drawn.Skip(made + PictureKeeping.GiveBackAfter - 1), d => Assert.Equal(FrameDrawing.Straight, d));
    }

    [Fact]
    public void A_picture_that_does_not_hold_the_last_frame_is_drawn_whole()
    {
        var keeping = new PictureKeeping();
        Assert.Equal(FrameDrawing.Whole, keeping.Next(FrameChange.Part, Busy, hasPicture: true, current: false));
        Assert.Equal(FrameDrawing.Whole, keeping.Next(FrameChange.Same, Busy, hasPicture: true, current: false));
    }
}
