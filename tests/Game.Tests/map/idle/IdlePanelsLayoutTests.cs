using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Map.Idle;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>The idle panels, the production overview and the HUD's idle cash hold the layout rules as a player meets them.</summary>
public sealed class IdlePanelsLayoutTests
{
    [Fact]
    public void The_idle_panels_and_the_production_overview_hold_their_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = IdlePlay.Automate(s.Game);
        game.Restart(TimeSpan.FromHours(3));
        game.RunFrames(3);
        s.Check("the idle panel after three hours away");

        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap("Idle Panel/Window/Video Button");
        game.RunUntil("the video pays", () => game.Frames.Step<IdleLoadStep>().DoublePanel!.Model.Visible.CurrentValue, 30 * 10);
        game.RunFrames(3);
        s.Check("the x2 panel");
        game.Tap("Double Idle Cash Panel/Window/Collect Button");

        game.Frames.Production.SuperCashController.Earn(100, CurrencyGainLocation.UnTracked);
        game.Restart(TimeSpan.FromHours(3));
        game.RunFrames((int)(IdlePanelView.LockSeconds * 30) + 3);
        game.Tap("Idle Panel/Window/Triple Button");
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        s.Check("the x3 panel");
        game.Tap("Triple Idle Cash Panel/Window/Collect Button");

        s.Check("the floor with the idle cash per minute and the bottleneck button");
        game.Tap("Bottleneck Button");
        s.Check("the production overview");
        s.AssertHolds();
    }

    /// <summary>
    /// The tallest band of a panel's window that nothing is drawn in, in window pixels: between the window's top, the
    /// vertical extents of what its shown images and texts cover, and its bottom.
    /// </summary>
    private static float WidestEmptyBand(GameSession game, string window)
    {
        var root = game.Find(window);
        var frame = root.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var drawn = new List<(float Low, float High)>();
        void Walk(Engine.SceneObject o)
        {
            if (!o.ActiveInHierarchy) return;
            var text = o.GetComponent<Engine.UI.Text>();
            if ((o.GetComponent<Engine.UI.Image>() != null || !string.IsNullOrEmpty(text?.Value)) && o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect is { Height: > 0 } r)
                drawn.Add((r.YMin, r.YMax));
            foreach (var c in o.Children) Walk(c);
        }
        foreach (var c in root.Children) Walk(c);
        var widest = 0f;
        var top = frame.YMax;   // screen rectangles have y up: walk down from the window's top
        foreach (var (low, high) in drawn.OrderByDescending(d => d.High))
        {
            widest = Math.Max(widest, top - high);
            top = Math.Min(top, low);
        }
        return Math.Max(widest, top - frame.YMin);
    }

    /// <summary>The windows close up around what they show: an empty offer slot, a hidden action button leave no band.</summary>
    [Fact]
    public void The_idle_panel_and_the_production_overview_leave_no_empty_band()
    {
        const float band = 50;
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());
        game.Restart(TimeSpan.FromHours(3));
        game.RunFrames(3);
        var offer = game.Find("Idle Panel/Window/Offers").GetComponentsInChildren<IdlePanelOfferView>(true).Single();
        Assert.False(offer.MainContainer!.ActiveSelf);
        var states = new List<(string State, float Band)> { ("the idle panel with no offer", WidestEmptyBand(game, "Idle Panel/Window")) };

        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap("Idle Panel/Window/Collect Button");
        game.Tap("Bottleneck Button");
        game.RunUntil("the production overview opens", () => game.Find("Production Overview Panel/Window").ActiveInHierarchy, 30);
        // Three frames lay it out before its empty band is measured.
        game.RunFrames(3);
        Assert.False(game.Find("Production Overview Panel/Window/Action Button").ActiveSelf);
        states.Add(("the production overview with no bottleneck", WidestEmptyBand(game, "Production Overview Panel/Window")));
        Assert.All(states, s => Assert.True(s.Band <= band, $"{s.State}: an empty band of {s.Band} px"));
    }
}
