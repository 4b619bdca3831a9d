/*
 * Draws two frames through FrameCalls and checks what it reports as different between them.
 * Showing first drops the calls that cannot be seen and keeps the area of each remaining one.
 * Changed then compares two such lists and returns a FrameChange together with the dirty
 * rectangles. The named cases edit one shared frame, Floor, and state which areas must be drawn
 * again and which must not. The random test builds and edits whole frames, and asks Reaching at
 * each grid point whether both frames paint it alike.
 */
using System.Numerics;
using Engine.Desktop;
using Engine.Rendering;

namespace Engine.Tests.Desktop;

/// <summary>
/// Where a window frame can differ from the last: the rectangles that are drawn into the kept picture again. A pixel
/// left outside them keeps the last frame's colour, so every pixel that some changed call touches must lie inside one.
/// </summary>
public sealed class FrameChangeTests
{
    /// <summary>
    /// The random frames and the grid are laid out from this size too, so it must match what is
    /// passed to MarkHidden and Changed.
    /// </summary>
    private const int Width = 540, Height = 960;
    private static readonly SpriteRegion Icon = new("atlas.png", new Rect(0, 0, 96, 96));

    private static Call Picture(float x, float y, float size = 40) => Call.Of(Op.DrawTexture, Color.White, new Rect(x, y, size, size), region: Icon);
    private static Call Text(float x, float y, string text) => Call.Of(Op.DrawText, Color.White, a: new Vector2(x, y), f0: 16, text: text);
    private static Call Clip(Rect r) => Call.Of(Op.PushClip, rect: r);
    private static readonly Call Unclip = Call.Of(Op.PopClip);
    private static readonly Call Clear = Call.Of(Op.Clear, Color.Black);

    /// <summary>The calls that show and where each draws, as the renderer keeps them.</summary>
    private static (Call[] Calls, Drawn[] Drawn) Showing(Call[] calls)
    {
        // Both arrays run parallel to the calls: MarkHidden fills entry i for call i.
        var hidden = new bool[calls.Length];
        var drawn = new Drawn[calls.Length];
        FrameCalls.MarkHidden(calls, Width, Height, hidden, drawn, new FrameCalls.Scratch());
        // Calls and areas are picked by the same ascending indices, so they stay paired and in
        // drawing order.
        var keep = Enumerable.Range(0, calls.Length).Where(i => !hidden[i]).ToArray();
        return (keep.Select(i => calls[i]).ToArray(), keep.Select(i => drawn[i]).ToArray());
    }

    private static (FrameChange Change, List<Rect> Dirty) Changed(Call[] before, Call[] after)
    {
        var (b, bd) = Showing(before);
        var (a, ad) = Showing(after);
        var dirty = new List<Rect>();
        return (FrameCalls.Changed(b, bd, a, ad, Width, Height, dirty), dirty);
    }

    /// <summary>
    /// One single rectangle must hold the whole of the inner one. Two that cover it only together
    /// do not count.
    /// </summary>
    private static bool Inside(Rect inner, IEnumerable<Rect> outer) =>
        outer.Any(o => inner.X >= o.X && inner.Y >= o.Y && inner.XMax <= o.XMax && inner.YMax <= o.YMax);

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not meet.
    /// </summary>
    private static bool Meets(Rect a, IEnumerable<Rect> rects) =>
        rects.Any(b => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax);

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Icon and Clear and above
    /// EditCases, which slices it. The slices depend on the positions: 1, 2 and 4 are pictures, 3
    /// and 5 are texts.
    /// </summary>
    private static readonly Call[] Floor =
        [Clear, Picture(20, 100), Picture(300, 100), Text(20, 200, "Level 400"), Picture(20, 600), Text(300, 800, "13.1B")];

    [Fact]
    public void The_same_calls_change_nothing()
    {
        // The two frames are separate arrays, so Same has to come from comparing their calls.
        var (change, dirty) = Changed(Floor, [.. Floor]);
        Assert.Equal(FrameChange.Same, change);
        Assert.Empty(dirty);
    }

    /// <summary>
    /// A property, so EditCases is read when the tests are listed, after the static fields below
    /// are set.
    /// </summary>
    public static TheoryData<string> Edits => new(EditCases.Keys);

    // Each edit of the floor above: the frame after it, the areas that must be drawn again, and one that need not be.
    private static readonly Dictionary<string, (Call[] After, Rect[] Changed, Rect Kept)> EditCases = new()
    {
        { "a picture moves", ([Clear, Picture(20, 110), .. Floor[2..]], [new(20, 100, 40, 50)], new(20, 600, 40, 40)) },
        { "a text changes", ([.. Floor[..5], Text(300, 800, "13.2B")], [new(300, 800, 60, 16)], new(20, 100, 40, 40)) },
        { "a picture is put in", ([.. Floor[..3], Picture(200, 400), .. Floor[3..]], [new(200, 400, 40, 40)], new(20, 600, 40, 40)) },
        { "a picture is taken out", ([.. Floor[..2], .. Floor[3..]], [new(300, 100, 40, 40)], new(20, 100, 40, 40)) },
        { "a picture is drawn in a clip", ([.. Floor[..4], Clip(new Rect(0, 580, 540, 30)), Floor[4], Unclip, Floor[5]], [new(20, 600, 40, 10)], new(20, 100, 40, 40)) },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Only_the_calls_that_changed_are_drawn_again(string name)
    {
        // In "a picture moves", the picture covered y 100 to 140 and now covers 110 to 150, so the
        // area to draw again is y 100 to 150, 50 high.
        var (after, changed, kept) = EditCases[name];
        var (change, dirty) = Changed(Floor, after);
        Assert.Equal(FrameChange.Part, change);
        foreach (var r in changed) Assert.True(Inside(r, dirty), $"{r} is not drawn again: {string.Join(", ", dirty)}");
        // Without this check, an answer that marks far too much would still pass.
        Assert.False(Meets(kept, dirty), $"{kept} is drawn again: {string.Join(", ", dirty)}");
    }

    [Fact]
    public void A_change_over_most_of_the_window_is_drawn_whole()
    {
        // The panel moves by 10, so old and new together cover y 0 to 710 of 960 over the full
        // width, about 74% of the window.
        Call[] before = [Clear, Call.Of(Op.FillRect, Color.White, new Rect(0, 0, 540, 700))];
        Call[] after = [Clear, Call.Of(Op.FillRect, Color.White, new Rect(0, 10, 540, 700))];
        Assert.Equal(FrameChange.Whole, Changed(before, after).Change);
    }

    /// <summary>
    /// Random frames and random edits of them (moves, calls put in and taken out, clips): at every point of a grid
    /// outside the rectangles drawn again, the calls that reach it must be the same, in the same order, in both frames,
    /// so its pixel is the same; and the rectangles stay few.
    /// </summary>
    [Fact]
    public void A_pixel_left_outside_the_changed_rectangles_is_reached_by_the_same_calls()
    {
        // The fixed seed gives the same rounds on each run, so the round named in a failure can be
        // repeated. An extra random draw anywhere below changes all the rounds after it.
        var random = new Random(68);
        for (var round = 0; round < 120; round++)
        {
            var before = RandomFrame(random);
            var after = Edit(before, random);
            var (b, bd) = Showing(before);
            var (a, ad) = Showing(after);
            var dirty = new List<Rect>();
            var change = FrameCalls.Changed(b, bd, a, ad, Width, Height, dirty);
            // The limit holds for a Whole answer too, so it is checked before such rounds are
            // skipped.
            Assert.True(dirty.Count <= FrameCalls.MaximumDirty);
            // A frame drawn whole keeps no old pixel, so there is nothing to compare.
            if (change == FrameChange.Whole) continue;
            // The points are pixel centres, 9 apart: 60 across and 107 up, 6,420 in a round.
            for (var y = 0.5f; y < Height; y += 9)
            for (var x = 0.5f; x < Width; x += 9)
            {
                // The far edges are left out here just as in Reaching, so both agree on which
                // pixels a rectangle holds.
                if (dirty.Any(d => x >= d.X && x < d.XMax && y >= d.Y && y < d.YMax)) continue;
                var reachingBefore = Reaching(b, bd, x, y);
                var reachingAfter = Reaching(a, ad, x, y);
                // Order counts as well as content, because a later call paints over an earlier
                // one.
                Assert.True(reachingBefore.SequenceEqual(reachingAfter), $"round {round}: ({x}, {y}) differs outside {string.Join(", ", dirty)}");
            }
        }
    }

    /// <summary>
    /// Keeps drawing order. A call reaches the point when its Drawn area holds it, near edges
    /// included and far edges not.
    /// </summary>
    private static IEnumerable<(Call, Drawn)> Reaching(Call[] calls, Drawn[] drawn, float x, float y) =>
        calls.Zip(drawn).Where(c => c.Second.Area is var r && x >= r.X && x < r.XMax && y >= r.Y && y < r.YMax);

    /// <summary>
    /// Positions start at -20 and run up to the window's far edge, so some calls hang over its
    /// border. The rectangles are half see-through and about half of them are rotated by f0 = 15,
    /// so they do not hide what lies below.
    /// </summary>
    private static Call RandomCall(Random random)
    {
        float X() => random.Next(-20, Width);
        float Y() => random.Next(-20, Height);
        return random.Next(4) switch
        {
            0 => Picture(X(), Y(), random.Next(8, 80)),
            1 => Text(X(), Y(), new string('8', random.Next(1, 8))),
            2 => Call.Of(Op.FillCircle, Color.White, a: new Vector2(X(), Y()), f0: random.Next(2, 30)),
            _ => Call.Of(Op.FillRect, new Color(1, 1, 1, 0.5f), new Rect(X(), Y(), random.Next(4, 120), random.Next(4, 60)), f0: random.Next(2) * 15),
        };
    }

    /// <summary>
    /// The clear comes first, then 80 steps, of which about one in twelve is a clip around one to
    /// five calls. Clips are closed before the next step and so never nest.
    /// </summary>
    private static Call[] RandomFrame(Random random)
    {
        var calls = new List<Call> { Clear };
        for (var i = 0; i < 80; i++)
        {
            if (random.Next(12) == 0)
            {
                calls.Add(Clip(new Rect(random.Next(0, 400), random.Next(0, 800), random.Next(50, 300), random.Next(50, 300))));
                for (var k = random.Next(1, 6); k > 0; k--) calls.Add(RandomCall(random));
                calls.Add(Unclip);
            }
            else calls.Add(RandomCall(random));
        }
        return calls.ToArray();
    }

    private static Call[] Edit(Call[] frame, Random random)
    {
        // Works on a copy, since the caller still needs the frame as it was before.
        var calls = frame.ToList();
        for (var edits = random.Next(1, 12); edits > 0; edits--)
        {
            // Starting at 1 keeps the clear in place. At most 11 edits on at least 81 calls cannot
            // empty the list.
            var at = random.Next(1, calls.Count);
            // Moving or removing one half of a push and pop pair would unbalance the clips. The
            // skipped edit still counts, so a frame may come out unchanged.
            if (calls[at].Op is Op.PushClip or Op.PopClip) continue;
            switch (random.Next(3))
            {
                // Shifts both Rect and A, because pictures and rectangles are placed by the first,
                // texts and circles by the second.
                case 0: calls[at] = calls[at] with { Rect = calls[at].Rect with { X = calls[at].Rect.X + random.Next(1, 9) }, A = calls[at].A + new Vector2(3, 0) }; break;
                case 1: calls.Insert(at, RandomCall(random)); break;
                default: calls.RemoveAt(at); break;
            }
        }
        return calls.ToArray();
    }
}
