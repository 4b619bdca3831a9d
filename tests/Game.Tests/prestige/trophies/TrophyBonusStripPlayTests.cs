/*
 * Opens level-up panels in a full game session and checks the trophy strips that
 * FactoryTrophiesLoadStep adds to them. The expected trophies come from the step's own
 * BonusConfig, so the tests follow the configuration rather than a fixed list. One test follows
 * the warehouse strip through its locks and its tap, before and after prestige is unlocked; the
 * other buys a workstation and waits until its panel has a strip as well.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Prestige.Trophies;

/// <summary>The trophy bonus strips of the level-up panels as a player meets them: the trophies that boost the building, locked until owned, leading to the trophies once prestige is unlocked.</summary>
public sealed class TrophyBonusStripPlayTests
{
    private const string Strip = "Warehouse Level Panel/Card/" + TrophyBonusFactory.StripName;

    [Fact]
    public void The_warehouse_strip_lists_its_trophies_locked_until_owned_and_leads_to_the_trophies_only_once_prestige_is_unlocked()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var config = game.Frames.Step<FactoryTrophiesLoadStep>().BonusConfig;
        var listed = config.GetTrophiesByLevelUpInfoType(LevelUpInfoCategory.Warehouse);
        game.Tap("Factory Floor/Warehouse/Level Up Button");
        Assert.True(game.Find(Strip).ActiveInHierarchy);
        Assert.Equal(LocalizationService.TrophyBonus(), game.TextOf(Strip + "/Title"));
        // ActiveSelf reads the lock's own switch regardless of its parents, so a lock that is off
        // later was really turned off and not just hidden with its panel.
        Assert.All(listed, t => Assert.True(game.Find(Strip + "/Trophy " + t + "/Locked").ActiveSelf));

        var bundle = game.Frames.Context.Get<TrophiesBundle>();
        // Ownership is set on the live model and the lock is read on the next line, so the strip
        // has to react without a frame passing or the panel being reopened.
        bundle.TrophyOwnershipModels[listed[0]].SetIsPurchased(true);
        Assert.False(game.Find(Strip + "/Trophy " + listed[0] + "/Locked").ActiveSelf);

        game.Tap(Strip);
        Assert.Equal(LocalizationService.KeepPlayingToUnlockTrophies(), game.Frames.Context.Get<PopUpBannerController>().Model.PopUpBannerText.CurrentValue);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The tap must only show the banner: the player stays in the factory although a trophy is
        // already owned, because prestige is still locked.
        Assert.Equal(Scenes.Game, scenes.CurrentScene);

        // The same tap is tried again once prestige is saved as unlocked. The panel is opened anew
        // before it, and this time the tap has to lead to the prestige scene.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        game.Tap("Factory Floor/Warehouse/Level Up Button");
        game.Tap(Strip);
        game.RunUntil("the prestige scene is shown", () => scenes.CurrentScene == Scenes.Prestige, 30);
    }

    [Fact]
    public void Every_workstation_panel_gets_its_strip_also_one_bought_after_the_load()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<FactoryTrophiesLoadStep>();
        var production = game.Frames.Context.Get<ProductionFloorAssembly>();
        // The cash must be there before the slot is bought, since the purchase on the next line is
        // paid from it.
        production.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        production.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // The count is part of the condition because All would already hold for the workstations
        // present before the purchase, ending the wait too early.
        game.RunUntil("the bought workstation's panel gets its strip", () => production.Slots.UnlockedWorkstations.Count >= 2
            && production.Slots.UnlockedWorkstations.All(w => step.BonusStrips.ContainsKey(FactoryTrophiesLoadStep.WorkstationPanel(w.Slot))), 30);

        var listed = step.BonusConfig.GetTrophiesByLevelUpInfoType(LevelUpInfoCategory.Workstation);
        Assert.All(production.Slots.UnlockedWorkstations, w =>
        {
            var strip = FactoryTrophiesLoadStep.WorkstationPanel(w.Slot) + "/Card/" + TrophyBonusFactory.StripName;
            Assert.All(listed, t => game.Find(strip + "/Trophy " + t));
        });
        // The strips are keyed by panel path, and the market's panel shares the dictionary with
        // the workstations.
        Assert.True(step.BonusStrips.ContainsKey(FactoryTrophiesLoadStep.MarketPanel));
    }
}
