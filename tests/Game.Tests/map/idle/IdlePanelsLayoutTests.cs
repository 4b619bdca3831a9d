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
}
