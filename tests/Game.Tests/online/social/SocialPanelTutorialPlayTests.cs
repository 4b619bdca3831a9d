using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Services.Online.Social;
using Game.Tests.Support;

namespace Game.Tests.Online.Social;

/// <summary>The social panel's tutorial: it waits for the first factory's ninth slot and ends only when the panel opens.</summary>
public sealed class SocialPanelTutorialPlayTests
{
    [Fact]
    public void The_tutorial_starts_at_the_ninth_slot_and_ends_when_the_social_panel_opens()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<SocialLoadStep>();
        var p = game.Frames.Production!;
        p.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < 8) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // Three frames after the eighth slot (the span is the input): the tutorial still waits.
        game.RunFrames(3);
        Assert.False(step.Tutorial!.IsUserActionExpected.CurrentValue);
        p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        var queue = game.Frames.Context.Get<_Scripts.Entities.Ui.Panels.PanelQueueController>();
        game.RunUntil("the friends tutorial expects the tap and the VIP offer is queued", () => step.Tutorial.IsUserActionExpected.CurrentValue && queue.QueuedCount > 0, 3);
        Assert.True(step.Tutorial.IsUserActionExpected.CurrentValue);
        Assert.False(step.Tutorial.IsCompleted.CurrentValue);

        // The ninth slot also queues the VIP offer's pop-up: it comes up at the settings' tap, and the player closes it.
        game.Tap("Settings Button");
        game.RunUntil("the VIP offer pops up", () => Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.Visible && e.Path.EndsWith("Vip Offer Pop-Up/Window/Close Button", StringComparison.Ordinal)), 120);
        var close = TutorialArrows.Drawn(game, "Vip Offer Pop-Up/Window/Close Button").Object;
        game.Input.Tap(close.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the VIP offer closes", () => !close.ActiveInHierarchy, 120);
        game.Tap("Settings Button");
        // The arrow at the friends row's button is drawn at a size that reads (the window's edge is close on the
        // button's right) and lies over none of the panel's texts.
        const string arrow = "Friends Button/Panel Tutorial/" + _Scripts.Entities.Ui.Tutorials.TutorialViewTemplate.ArrowName;
        game.RunUntil("the arrow at the friends button", () => game.Find(arrow).ActiveInHierarchy && Game.Tests.Ui.PanelsAtRest.NoneAnimating(game), 30);
        TutorialArrows.DrawnAtLeast(game, arrow, TutorialArrows.ReadableSide);
        TutorialArrows.CoverNothing(game, arrow, "/Settings Panel/");

        game.Tap("Friends Button");
        game.RunUntil("the friends tutorial completed", () => step.Tutorial.IsCompleted.CurrentValue, 3);
        Assert.True(step.Tutorial.IsCompleted.CurrentValue);
    }
}
