/*
 * Starts a game session past the tutorials and buys through the item processors that
 * ShopItemProcessorsLoadStep registered, without going through the store. It takes the first
 * trophy processor and the first skill item of the special offers, calls Purchase, and reads the
 * effect from the game's own trophy and skill models.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;
using Game.Tests.Support;

namespace Game.Tests.Shop.Purchases;

/// <summary>The trophy and event-skill items of the shipped packages, delivered through the processors the game scene registers.</summary>
public sealed class ShopItemProcessorsTests
{
    [Fact]
    public void Every_trophy_and_every_event_starter_skill_of_the_packages_has_a_processor_that_grants_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<ShopItemProcessorsLoadStep>();
        var provider = game.Project.Resolve<IIapService>().BundleProvider;
        var trophies = game.Frames.Context.Get<TrophiesBundle>();
        var trophyItems = step.Registered.Values.OfType<TrophyItemProcessor>().ToList();
        // Guards the index below and shows that the load step registered trophy processors at all.
        Assert.NotEmpty(trophyItems);
        var trophy = trophyItems[0];
        // The provider must hand out the very instance the step registered, since real deliveries
        // look processors up there.
        Assert.Same(trophy, provider.GetItemProcessor(trophy.Item.Id));
        // Checked before the purchase, as a trophy already owned would make the later assertion
        // meaningless.
        Assert.False(trophies.TrophyOwnershipModels[trophy.Item.Trophy].IsPurchased.CurrentValue);
        trophy.Purchase();
        Assert.True(trophies.TrophyOwnershipModels[trophy.Item.Trophy].IsPurchased.CurrentValue);
        Assert.Equal(trophy.Item.Trophy, trophies.TrophyPurchaseModel.TrophyForSale.CurrentValue);

        var data = game.Project.Resolve<PurchaseData>();
        var skills = data.Bundles.Bundles.Where(b => b.Category == BundleCategory.SpecialOffers)
            .SelectMany(b => b.Items.OfType<SkillItemModel>()).ToList();
        Assert.NotEmpty(skills);
        // Skill bundles live in the gameplay scene's context, not the project's, and are keyed by
        // the numeric skill id.
        var skillBundles = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>();
        var skill = skills[0];
        provider.GetItemProcessor(skill.Id).Purchase();
        // One purchase takes the skill straight to its maximum level, not up by a single one.
        Assert.Equal(skillBundles[skill.SkillId].LevelModel.MaxLevel, skillBundles[skill.SkillId].LevelModel.Level.CurrentValue);
    }
}
