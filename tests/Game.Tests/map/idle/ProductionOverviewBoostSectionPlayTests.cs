using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>The production overview's boost section: locked until the boost tutorial is done, then the running total or an invitation, and the way to the inventory.</summary>
public sealed class ProductionOverviewBoostSectionPlayTests
{
    private const string Section = "Production Overview Panel/Window/" + IdleTemplates.OverviewBoostSectionName;
    private const string InventoryButton = Section + "/Unlocked/" + IdleTemplates.OverviewInventoryButtonName;

    [Fact]
    public void The_section_is_locked_before_the_boost_tutorial_then_shows_the_running_total_and_opens_the_boosts_tab()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var tutorial = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame;
        tutorial.TutorialState.Value = TutorialState.BeforeTutorial;
        game.Restart();

        game.Tap("Bottleneck Button");
        Assert.True(game.Find(Section + "/Locked").ActiveInHierarchy);
        Assert.False(game.Find(Section + "/Unlocked").ActiveInHierarchy);
        Assert.Equal(LocalizationService.FirstFinishTheBoostTutorialAtWorkstationX(2), game.TextOf(Section + "/Locked/Locked Description"));
        AssertTitleHasItsOwnBand(game);

        // The restart loads the save anew: its tutorial is set on the new one.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Restart();
        var items = game.Frames.Step<ConsumableItemsLoadStep>();
        items.Selection!.SetSelectedCategory(ConsumableItemCategory.InstantCashItems);
        game.Tap("Bottleneck Button");
        Assert.False(game.Find(Section + "/Locked").ActiveInHierarchy);
        Assert.True(game.Find(Section + "/Unlocked/Inactive").ActiveInHierarchy);
        Assert.False(game.Find(Section + "/Unlocked/Active").ActiveInHierarchy);
        Assert.Equal(LocalizationService.CombineMultipleBoosts(), game.TextOf(Section + "/Unlocked/Combine Text"));
        AssertTitleHasItsOwnBand(game);

        items.Total!.ActivateBoost(ConsumableBoostType.Factor_2x_3600s);
        game.RunFrames(2);
        Assert.True(game.Find(Section + "/Unlocked/Active").ActiveInHierarchy);
        Assert.Equal(LocalizationService.AmountTimes(2.0), game.TextOf(Section + "/Unlocked/Active/Total Factor"));
        Assert.Equal(LocalizationService.CombineMoreBoosts(), game.TextOf(Section + "/Unlocked/Combine Text"));
        AssertTitleHasItsOwnBand(game);

        game.Tap(InventoryButton);
        Assert.True(game.Find(ConsumableItemsTemplates.InventoryPanelName).ActiveInHierarchy);
        Assert.Equal(ConsumableItemCategory.ConsumableBoosts, items.Selection.SelectedCategory.CurrentValue);
    }

    /// <summary>
    /// The section's title is drawn clear of the box's top edge (not on its frame) and above every other text and
    /// button of the section, in a band of its own.
    /// </summary>
    private static void AssertTitleHasItsOwnBand(GameSession game)
    {
        var drawn = DrawnScene.Collect(game.Host);
        var box = drawn.Single(e => e.Path.EndsWith("/" + Section, StringComparison.Ordinal)).ScreenRect;
        var title = drawn.Single(e => e.Path.EndsWith("/" + Section + "/Section Title", StringComparison.Ordinal)).TextBox!.Value;
        Assert.True(title.Y - box.Y >= 6, $"the title's text begins {title.Y - box.Y} px under the section's top edge");
        var below = drawn.Where(e => e.Visible && e.Path.Contains("/" + Section + "/Unlocked/", StringComparison.Ordinal) || e.Visible && e.Path.Contains("/" + Section + "/Locked/", StringComparison.Ordinal))
            .Select(e => (e.Path, Top: e.TextBox?.Y ?? e.ScreenRect.Y)).ToList();
        Assert.NotEmpty(below);
        Assert.All(below, e => Assert.True(e.Top >= title.YMax, $"'{e.Path}' reaches into the title's band ({e.Top} over {title.YMax})"));
    }
}
