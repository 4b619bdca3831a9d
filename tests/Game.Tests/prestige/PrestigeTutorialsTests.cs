/*
 * Drives the prestige tutorial controllers directly on small rigs, without a running game session.
 * Each test builds a TutorialModel over a saved state, hands it to a controller together with the
 * models that controller watches, then changes cash, stars, ownership or the scene and reads the
 * model back. Two things are followed: the state, which moves from before through running to
 * after, and whether a user action is expected, which can switch off and on while the tutorial
 * runs. The controllers react to the changes at once, so no frames are run between a change and
 * its check.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Prestige.Trophies;
using Game.Tests.Savegame;

namespace Game.Tests.Prestige;

/// <summary>The tutorials that lead from the first prestige to the first trophy and its first level, and the trophy building shown once.</summary>
public class PrestigeTutorialsTests
{
    private static TutorialSavegame Saved(TutorialState state) => new(new TutorialSavegameData { TutorialState = (int)state });

    /// <summary>
    /// The current factory defaults to the same factory that is passed as the model's second
    /// factory argument, so the factory does not hold the tutorial back and only the controller's
    /// own conditions matter.
    /// </summary>
    private static TutorialModel Model(TutorialSavegame saved, Factory factory = Factory.D1_F0_IronOreFactory) =>
        new(saved, factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted);

    /// <summary>
    /// Pairs the state with the pointing flag, so one assertion catches a tutorial that runs
    /// without pointing or still points after its end.
    /// </summary>
    private static (TutorialState, bool) Read(TutorialModel model) => (model.CurrentState.CurrentValue, model.IsUserActionExpected.CurrentValue);

    [Fact]
    public void Prestige_once_starts_with_the_unlock_points_while_the_first_prestige_is_affordable_and_ends_with_it()
    {
        using var rig = new PrestigeRig();
        var unlockSaved = Saved(TutorialState.BeforeTutorial);
        var unlock = new TutorialModel(unlockSaved, Factory.D1_F1_CopperFactory, Factory.D1_F1_CopperFactory, true, EventFactoryTutorialBehaviour.AlwaysLocked);
        var saved = Saved(TutorialState.BeforeTutorial);
        var model = new TutorialModel(saved, Factory.D1_F1_CopperFactory, Factory.D1_F1_CopperFactory, true, EventFactoryTutorialBehaviour.AlwaysLocked);
        // The unlock model is handed in as a dependency: the prestige-once tutorial watches it and
        // stays idle until that model is finished.
        using var controller = new PrestigeOnceTutorialController(model, new SavegameKit.FakeEventBus(), rig.Level, unlock);
        // Cash is sufficient before the unlock, which proves that affordability alone does not
        // start the tutorial.
        rig.SetCash(rig.NextCost);
        Assert.Equal((TutorialState.BeforeTutorial, false), Read(model));

        unlock.SetCurrentState(TutorialState.AfterTutorial);
        Assert.Equal((TutorialState.TutorialRunning, true), Read(model));
        // One below the cost turns the pointing off but leaves the tutorial running, so losing the
        // money does not set the progress back.
        rig.SetCash(rig.NextCost - 1);
        Assert.Equal((TutorialState.TutorialRunning, false), Read(model));

        rig.SetCash(rig.NextCost);
        Assert.True(rig.Controller.Prestige());
        Assert.Equal((TutorialState.AfterTutorial, false), Read(model));
        // The finished state must also reach the savegame wrapper, not only the model.
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)saved.TutorialState.Value);
    }

    [Fact]
    public void Buy_first_trophy_starts_after_the_first_prestige_points_while_the_stars_pay_the_next_trophy_and_ends_with_any_purchase()
    {
        using var prestige = new PrestigeRig();
        using var trophies = new TrophyRig();
        var bought = new BoughtAtLeastOneTrophyModel(new OwnershipSavegame(SavegameBuilder.CreateOwnershipSavegameData(false)));
        var upgraded = new UpgradeAtLeastOneTrophyModel(new LevelSavegame(SavegameBuilder.CreateLevelSavegameData(0)));
        // This controller turns the ownership of single trophies into the one "bought" flag that
        // the tutorial controller watches. Without it, owning a trophy below would not end the
        // tutorial.
        using var boughtFlag = new BoughtAtLeastOneTrophyController(bought, trophies.Bundle.TrophyOwnershipModels.Values);
        using var upgradedFlag = new UpgradeAtLeastOneTrophyController(upgraded, trophies.Bundle.TrophyLevelModels.Values);
        var model = Model(Saved(TutorialState.BeforeTutorial));
        var price = trophies.Bundle.TrophyPriceModel.Price.CurrentValue;
        // The stars already cover the price before any prestige, so the following check shows that
        // the start waits for the first prestige.
        trophies.Stars.SetAmount(price);
        using var controller = new BuyFirstTrophyTutorialController(model, trophies.Bus, prestige.Model, trophies.Bundle.TrophyPriceModel, trophies.Stars, bought);
        Assert.Equal(TutorialState.BeforeTutorial, model.CurrentState.CurrentValue);

        prestige.SetCash(prestige.NextCost);
        prestige.Controller.Prestige();
        Assert.Equal((TutorialState.TutorialRunning, true), Read(model));
        // Half a star short is enough to stop the pointing, while the tutorial keeps running.
        trophies.Stars.SetAmount(price - 0.5);
        Assert.Equal((TutorialState.TutorialRunning, false), Read(model));

        // A trophy named by the test is used instead of the one on offer, because the end depends
        // on ownership of any trophy.
        trophies.Own(Trophy.MarketWalkingSpeed);
        Assert.Equal((TutorialState.AfterTutorial, false), Read(model));
    }

    [Fact]
    public void Upgrade_first_trophy_starts_with_the_first_purchase_points_only_while_an_owned_set_can_rise_and_ends_with_the_first_level()
    {
        using var trophies = new TrophyRig();
        var bought = new BoughtAtLeastOneTrophyModel(new OwnershipSavegame(SavegameBuilder.CreateOwnershipSavegameData(false)));
        var upgraded = new UpgradeAtLeastOneTrophyModel(new LevelSavegame(SavegameBuilder.CreateLevelSavegameData(0)));
        using var boughtFlag = new BoughtAtLeastOneTrophyController(bought, trophies.Bundle.TrophyOwnershipModels.Values);
        // Feeds the "upgraded" flag from the trophies' levels, and that flag is what ends this
        // tutorial.
        using var upgradedFlag = new UpgradeAtLeastOneTrophyController(upgraded, trophies.Bundle.TrophyLevelModels.Values);
        var model = Model(Saved(TutorialState.BeforeTutorial));
        using var controller = new UpgradeFirstTrophyTutorialController(model, trophies.Bus, bought, upgraded, trophies.Bundle.TrophyLevelModels.Values,
            trophies.Bundle.TrophyOwnershipModels.Values);
        // Stars for a level, but nothing owned: nothing to point at.
        trophies.Stars.SetAmount(1000);
        Assert.Equal((TutorialState.BeforeTutorial, false), Read(model));

        // The stars are already there, so the purchase both starts the tutorial and makes it point
        // in one step.
        trophies.Own(Trophy.WarehouseWalkingSpeed);
        Assert.Equal((TutorialState.TutorialRunning, true), Read(model));
        // Owning a trophy is not enough for the arrow: with no stars its level cannot rise.
        trophies.Stars.SetAmount(0);
        Assert.Equal((TutorialState.TutorialRunning, false), Read(model));

        // The stars have to be refilled first, since the level-up below is paid for.
        trophies.Stars.SetAmount(1000);
        trophies.Bundle.TrophyLevelControllers[Trophy.WarehouseWalkingSpeed].LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.Equal(TutorialState.AfterTutorial, model.CurrentState.CurrentValue);
    }

    /// <summary>
    /// The first two rows finish at construction, without an arrow, because the buy-first-trophy
    /// tutorial is not yet over. Only the third row runs, so it alone shows the change made by
    /// entering the prestige scene.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.BeforeTutorial, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.TutorialRunning, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.AfterTutorial, TutorialState.TutorialRunning, true)]
    public void The_trophy_building_runs_once_only_for_players_past_the_buy_first_trophy_tutorial_and_ends_on_entering_the_prestige_scene(
        TutorialState buyFirst, TutorialState expected, bool arrow)
    {
        var bus = new ReactiveEventBus();
        var model = Model(Saved(TutorialState.BeforeTutorial));
        using var controller = new HasOpenedTrophyBuildingTutorialController(model, bus, Model(Saved(buyFirst)));
        Assert.Equal((expected, arrow), Read(model));

        // Another scene comes first, to show that the controller looks at which scene became
        // active and not merely at a change.
        bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.Equal(expected, model.CurrentState.CurrentValue);
        bus.Publish(new ActiveSceneChangedEvent(Scenes.Prestige));
        Assert.Equal(TutorialState.AfterTutorial, model.CurrentState.CurrentValue);
    }
}
