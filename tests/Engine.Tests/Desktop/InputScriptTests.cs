/*
 * Checks the script from its text to the input the engine polls. InputScript.Parse reads and
 * refuses lines, TryGetFrame works out the input of one frame, and ScriptedInputSource mixes that
 * with the host's own input and turns y upside down. The tests cover bad lines, a short script
 * played frame by frame, a drag too long to store and a file over the size limit.
 */
using System.Numerics;
using Brightworks.Desktop;
using Engine.Input;

namespace Engine.Tests.Desktop;

/// <summary>The <c>--input</c> script: what each line does frame by frame, and the refusal of bad lines.</summary>
public sealed class InputScriptTests
{
    [Theory]
    [InlineData("click 10 20", 1, "the frame 'click'")]
    [InlineData("5", 1, "expected 'FRAME command")]
    [InlineData("0 click 10 20", 1, "the frame '0'")]
    [InlineData("5 click 10", 1, "expected 'click X Y'")]
    [InlineData("5 click ten 20", 1, "X 'ten' is not a number")]
    [InlineData("5 click -1 20", 1, "pixels start at 0, 0")]
    [InlineData("5 drag 1 2 3 4 0", 1, "FRAMES '0'")]
    [InlineData("5 wheel 1 2", 1, "expected 'wheel X Y STEPS'")]
    [InlineData("5 key Shift", 1, "'Shift' is not a key")]
    [InlineData("5 key 3", 1, "'3' is not a key")]
    [InlineData("5 screenshot", 1, "expected 'screenshot FILE'")]
    [InlineData("# comment\n\n5 jump 1 2", 3, "unknown command 'jump'")]
    [InlineData("5 click 1 2\n7 tap 1 2", 2, "unknown command 'tap'")]
    [InlineData("2147483648 click 1 2", 1, "the frame '2147483648' is above 2147483647, the longest run there is")]
    [InlineData("99999999999999999999 click 1 2", 1, "the frame '99999999999999999999' is above 2147483647")]
    [InlineData("5 drag 1 2 3 4 2147483648", 1, "FRAMES '2147483648' is above 2147483647")]
    public void A_bad_line_is_refused_with_its_line_number(string script, int line, string reason)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse(script, "play.txt"));

        Assert.StartsWith($"play.txt line {line}: ", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Clicks_drags_wheels_and_keys_become_the_input_of_their_frames_and_the_host_keeps_the_rest()
    {
        var script = InputScript.Parse("""
            # a tap, a drag over two frames, a wheel step and the back key
            3 click 100 200
            10 drag 0 0 40 80 2
            20 wheel 270 480 -2
            20 key escape
            30 screenshot shots/floor.png
            """);
        // The source reads this variable through the lambda at each poll, so the loop below sets
        // which frame it plays.
        long frame = 0;
        var own = new InputInjector();
        // Queued by the host itself, to show in frame 1, where the script has nothing to do.
        own.Enqueue(new InputFrame(new Vector2(5, 5), false));
        // A 960-pixel screen: the script's y from the top is the engine's 960 - y from the bottom.
        var source = new ScriptedInputSource(script, own, () => frame, () => 960);
        var seen = new Dictionary<long, InputFrame>();
        for (frame = 1; frame <= 31; frame++) seen[frame] = source.Poll();

        Assert.Equal(new InputFrame(new Vector2(5, 5), false), seen[1]);
        // A click takes two frames: pressed in frame 3, released at the same spot in frame 4. Its
        // y is 960 - 200 = 760.
        Assert.Equal((new Vector2(100, 760), true), (seen[3].Pointer, seen[3].PointerDown));
        Assert.Equal((new Vector2(100, 760), false), (seen[4].Pointer, seen[4].PointerDown));
        // A drag over 2 frames fills four: pressed at the start in 10, half way in 11, at the end
        // in 12, released in 13.
        Assert.Equal([(new Vector2(0, 960), true), (new Vector2(20, 920), true), (new Vector2(40, 880), true), (new Vector2(40, 880), false)],
            Enumerable.Range(10, 4).Select(f => (seen[f].Pointer, seen[f].PointerDown)));
        Assert.Equal((new Vector2(270, 480), -2f), (seen[20].Pointer, seen[20].Wheel));
        // The wheel and the key share frame 20, and one poll must bring both.
        Assert.Equal([KeyCode.Escape], seen[20].Keys);
        Assert.False(seen[21].PointerDown);
        Assert.Equal("shots/floor.png", script.Screenshots.Single().File);
        Assert.Equal(30, script.LastFrame);
    }

    [Fact]
    public void A_drag_over_two_billion_frames_is_worked_out_frame_by_frame_and_costs_no_memory_up_front()
    {
        // The counter covers this thread's allocations only. Storing two billion frames would go
        // far beyond the megabyte allowed below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var script = InputScript.Parse("1 drag 0 0 1000 0 2000000000\n3 click 5 5");
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1024 * 1024);

        // Pressed in frame 1, at the end 2,000,000,000 frames later in 2,000,000,001, and released
        // in the one after.
        Assert.Equal(2_000_000_002, script.LastFrame);
        // In a frame two commands act in, their input comes in line order.
        Assert.True(script.TryGetFrame(3, out var third));
        // By frame 3 the drag has gone 2 of its 2,000,000,000 steps, about 0.000001 pixels, which
        // rounds to 0. The click's press follows it.
        Assert.Equal([(0f, true), (5f, true)], third.Select(f => (MathF.Round(f.Pointer.X), f.PointerDown)));
        // 1,000,000,000 steps after the press is half the way: x = 500. The y is still the
        // script's own, as only the input source flips it.
        Assert.True(script.TryGetFrame(1_000_000_001, out var half));
        Assert.Equal(new InputFrame(new Vector2(500, 0), true), Assert.Single(half));
        Assert.True(script.TryGetFrame(2_000_000_001, out var end));
        Assert.Equal(new InputFrame(new Vector2(1000, 0), true), Assert.Single(end));
        Assert.True(script.TryGetFrame(2_000_000_002, out var release));
        Assert.Equal(new InputFrame(new Vector2(1000, 0), false), Assert.Single(release));
        Assert.False(script.TryGetFrame(2_000_000_003, out _));
        // Asked again from an earlier frame, the script starts over.
        Assert.True(script.TryGetFrame(4, out var fourth));
        // The drag is still held while the click of frame 3 is let go.
        Assert.Equal([(0f, true), (5f, false)], fourth.Select(f => (MathF.Round(f.Pointer.X), f.PointerDown)));
    }

    [Fact]
    public void A_script_file_larger_than_a_script_may_be_is_refused_before_it_is_read()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Setting the length makes the file one byte too large without writing content. It has
            // to be closed before Load opens it.
            using (var file = File.OpenWrite(path)) file.SetLength(InputScript.MaxScriptBytes + 1);
            var e = Assert.Throws<FormatException>(() => InputScript.Load(path));
            Assert.Equal($"--input: the script '{path}' holds {InputScript.MaxScriptBytes + 1} bytes, more than the {InputScript.MaxScriptBytes} a script may hold.", e.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
