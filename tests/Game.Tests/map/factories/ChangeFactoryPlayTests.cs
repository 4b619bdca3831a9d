/*
 * Starts a full game session past the floor tutorials and checks what ChangeFactoryLoadStep built
 * during the load. The tests change the loaded floor's slots, cash or savegame and expect the
 * step's models to follow, which works only while both sides hold the same objects.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.ChangeFactory;
using Game.Tests.Support;

namespace Game.Tests.Map.Factories;

/// <summary>The change-factory models a factory load builds for every regular factory, as the loaded floor moves them.</summary>
public class ChangeFactoryPlayTests
{
    [Fact]
    public void Every_regular_factory_gets_its_purchase_and_the_second_factory_unlocks_from_the_loaded_floors_slots()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames!.Step<ChangeFactoryLoadStep>();
        var regular = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToArray();
        // Dictionary keys have no promised order, so they are sorted to match the enum values,
        // which come in ascending order.
        Assert.Equal(regular, step.FactoryChangeFactoryModels.Keys.Order());
        // Must be the same object, not an equal one: the level update below reaches the second
        // factory's condition through it.
        Assert.Same(game.Frames.Production.Slots, step.FactorySlotsModels[Factory.D1_F0_IronOreFactory]);
        Assert.Same(step.FactoryChangeFactoryModels[ChangeFactoryLoadStep.FactoryTwo], step.FactoryTwoChangeFactoryModel);

        var two = step.FactoryTwoChangeFactoryModel!;
        Assert.False(two.CanBuy.CurrentValue);
        game.Frames.Production.Slots.UpdateLevel(two.RequiredSlots);
        Assert.True(two.CanBuy.CurrentValue);
        Assert.False(two.CanAfford.CurrentValue);

        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModels[District.GeneralDistrict];
        // Exactly the price, so the purchase is affordable and leaves 0.
        cash.SetAmount(step.FactoryTwoPriceModel!.Price.CurrentValue);
        Assert.True(two.CanAfford.CurrentValue);
        step.FactoryPurchaseControllers[ChangeFactoryLoadStep.FactoryTwo].TryPurchase();
        Assert.True(step.FactoryTwoOwnershipModel!.IsPurchased.CurrentValue);
        Assert.Equal(0, cash.Amount.CurrentValue);

        // Factory 12 unlocks from the second factory's slots, which the first factory's floor does not move.
        Assert.False(step.FactoryChangeFactoryModels[Factory.D1_F2_OilBarrelFactory].CanBuy.CurrentValue);
    }

    [Fact]
    public void The_first_factorys_skill_level_is_the_saved_one_whichever_factory_is_loaded()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames!.Step<ChangeFactoryLoadStep>();
        var saved = game.Frames.Context.PayloadSavegame.SkillTreeSavegame.GetOrAddSkill(1001).LevelSavegame;

        // Written to the savegame only; both models must show 3, so neither may keep its own copy
        // of the level.
        saved.Level.Value = 3;
        Assert.Equal(3, step.FactoryOneSkillLevel!.Level.CurrentValue);
        Assert.Equal(3, game.Frames.Skills.Skills[1001].LevelModel.Level.CurrentValue);
    }
}
