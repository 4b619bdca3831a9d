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
        game.RunFrames(3);
        Assert.False(step.Tutorial!.IsUserActionExpected.CurrentValue);
        p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunFrames(3);
        Assert.True(step.Tutorial.IsUserActionExpected.CurrentValue);
        Assert.False(step.Tutorial.IsCompleted.CurrentValue);

        step.Panel!.SocialPanelVisibleMcBundle.Controller.Open();
        game.RunFrames(3);
        Assert.True(step.Tutorial.IsCompleted.CurrentValue);
    }
}
