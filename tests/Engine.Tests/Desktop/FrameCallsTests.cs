using System.Numerics;
using Engine.Desktop;
using Engine.Rendering;

namespace Engine.Tests.Desktop;

/// <summary>
/// Which calls of a window frame cannot show because a later opaque call paints over every pixel of them, or they lie
/// outside their clip. A call left out that would have shown changes the picture, so every case but the covered ones
/// must be kept.
/// </summary>
public sealed class FrameCallsTests
{
    private static readonly Color Panel = new(0.9f, 0.9f, 0.9f, 1f);
    private static readonly SpriteRegion Icon = new("atlas.png", new Rect(0, 0, 96, 96));

    private static Call Picture(float x, float y) => Call.Of(Op.DrawTexture, Color.White, new Rect(x, y, 60, 60), region: Icon);
    private static Call Box(Rect r, Color c) => Call.Of(Op.FillRect, c, r);

    private static bool[] Hidden(params Call[] calls)
    {
        var hidden = new bool[calls.Length];
        FrameCalls.MarkHidden(calls, 540, 960, hidden, new FrameCalls.Scratch());
        return hidden;
    }

    private static readonly Dictionary<string, (Call[] Calls, bool[] Hidden)> Cases = new()
    {
        { "under a later opaque panel", ([Picture(100, 100), Box(new Rect(50, 50, 400, 400), Panel)], [true, false]) },
        { "drawn after the panel", ([Box(new Rect(50, 50, 400, 400), Panel), Picture(100, 100)], [false, false]) },
        { "reaching out of the panel", ([Picture(420, 100), Box(new Rect(50, 50, 400, 400), Panel)], [false, false]) },
        { "under a see-through panel", ([Picture(100, 100), Box(new Rect(50, 50, 400, 400), Panel with { A = 0.9f })], [false, false]) },
        { "under a rotated panel", ([Picture(100, 100), Call.Of(Op.FillRect, Panel, new Rect(50, 50, 400, 400), f0: 10)], [false, false]) },
        { "under a panel too small to count", ([Call.Of(Op.FillCircle, Panel, a: new Vector2(60, 60), f0: 5), Box(new Rect(50, 50, 40, 40), Panel)], [false, false]) },
        // A rounded panel (radius 40 here) covers its middle and its edges away from the corners, not the corners.
        { "by a rounded panel's edge", ([Picture(55, 200), Call.Of(Op.FillRoundedRect, Panel, new Rect(50, 50, 400, 800), f0: 0.2f)], [true, false]) },
        { "in a rounded panel's corner", ([Picture(52, 52), Call.Of(Op.FillRoundedRect, Panel, new Rect(50, 50, 400, 800), f0: 0.2f)], [false, false]) },
        { "a text under a panel", ([Call.Of(Op.DrawText, Color.White, a: new Vector2(100, 100), f0: 20, text: "Shop"), Box(new Rect(50, 50, 400, 400), Panel)], [true, false]) },
        { "a long text out of the panel", ([Call.Of(Op.DrawText, Color.White, a: new Vector2(100, 100), f0: 20, text: new string('W', 12)), Box(new Rect(50, 50, 400, 400), Panel)], [false, false]) },
        // The panel paints only inside its clip; the picture lies outside that clip but inside the panel's rectangle.
        {
            "outside the clip the panel is drawn in",
            ([Picture(100, 300), Call.Of(Op.PushClip, rect: new Rect(0, 0, 540, 200)), Box(new Rect(50, 50, 400, 400), Panel), Call.Of(Op.PopClip)],
                [false, false, false, false])
        },
        { "wholly outside its own clip", ([Call.Of(Op.PushClip, rect: new Rect(0, 0, 540, 200)), Picture(100, 300), Call.Of(Op.PopClip)], [false, true, false]) },
        { "before a clear", ([Picture(100, 100), Call.Of(Op.Clear, Color.Black)], [true, false]) },
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_call_is_left_out_only_when_nothing_of_it_can_show(string name)
    {
        var (calls, hidden) = Cases[name];
        Assert.Equal(hidden, Hidden(calls));
    }
}
