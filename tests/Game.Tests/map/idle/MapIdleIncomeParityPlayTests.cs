using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The map shows for a factory the idle cash the factory itself pays for the same save: the first factory, running by
/// itself, is left three hours (two are paid) with one boost in the save, opened again to read its own claim, then left
/// again for the copper factory, from which the map shows the first factory's idle cash.
/// </summary>
public sealed class MapIdleIncomeParityPlayTests
{
    private const Factory Iron = Factory.D1_F0_IronOreFactory;

    private sealed class Vip : IVipSubscriptionState
    {
        public InMemoryOwnershipModel Ownership { get; } = new();
        public IOwnershipModel VipOwnership => Ownership;
    }

    /// <summary>Each save and the factor its boost puts on the base claim (rate × the two paid hours).</summary>
    public static TheoryData<string, double> Saves => new()
    {
        { "no boost", 1 },
        { "VIP held", 2 },
        // The all-factories income skill of the first path, level 2.
        { "district income skill", 1.1 },
        // Prestige level 1: the prestige factor is the prestige table's, read from the factory's model below.
        { "prestige factor", double.NaN },
        // A campaign running all the time away, raised by the campaign boost skill of the first path, level 2: its
        // factor is the factory's campaign's, read below.
        { "ad campaign with its boost skill", double.NaN },
        // The idle-cash clock's table factor.
        { "idle-cash clock owned", 2 },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_map_shows_a_factorys_idle_cash_as_the_factory_pays_it(string save, double factor)
    {
        var vip = new Vip();
        vip.Ownership.SetIsPurchased(save == "VIP held");
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IVipSubscriptionState>(vip)));
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        if (save == "district income skill") payload.SkillTreeSavegame.GetOrAddSkill(1010).LevelSavegame.Level.Value = 2;
        if (save == "prestige factor") payload.GetFactorySavegame(Iron)!.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        if (save == "idle-cash clock owned")
            payload.GlobalSalesModifierListSavegame.PermanentSalesModifiers.Single(m => m.SalesModifierName.Value == SalesModifierName.PermanentIdleCashBoost)
                .OwnershipSavegame.IsPurchased.Value = true;
        if (save == "ad campaign with its boost skill")
        {
            payload.SkillTreeSavegame.GetOrAddSkill(1019).LevelSavegame.Level.Value = 2;
            AdCampaignSavegames.Of(payload.GetFactorySavegame(Iron)!, Iron).TimedSavegame.ExpirationTime.Value =
                game.Project.Resolve<ITimeService>().ClientUtcNow + TimeSpan.FromHours(20);
        }

        game.Restart(TimeSpan.FromHours(3));
        var claim = game.Frames.Step<IdleLoadStep>().IdleModel!.TotalIdleCashToCollect.CurrentValue;
        var rate = game.Frames.Production.IdleCash.IdleCashPerSecond.CurrentValue;
        if (save == "prestige factor")
            factor = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<Factory, PrestigeBundle>>()[Iron].PrestigeModel.PrestigeBoostFactor.CurrentValue;
        if (save == "ad campaign with its boost skill")
        {
            var campaign = game.Frames.Step<AdCampaignLoadStep>().Campaign!.SalesModifierModel;
            factor = campaign.FactorWhenActive.CurrentValue;
            Assert.True(factor > campaign.GetFactorWhenActive(1, SalesModifierModel.SkillBoostCombination.Multiplicative), "the skill raises the campaign");
        }
        Assert.True(save == "no boost" || factor > 1, save + " raises the idle cash");
        Assert.Equal(rate * IdleConstants.DefaultMaxIdleTimeInSeconds * factor, claim, 6);

        payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.GetFactorySavegame(Factory.D1_F1_CopperFactory)!.OwnershipSavegame.IsPurchased.Value = true;
        payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = Factory.D1_F1_CopperFactory;
        game.Restart(TimeSpan.FromHours(3));
        Assert.Equal(Factory.D1_F1_CopperFactory, game.Frames.Context.Factory);
        // The copper factory's map button waits for its own slots; its scene facade goes to the map as the button would.
        game.Root.ContextOf(Scenes.Game)!.Resolve<SceneManagementFactory>().CreateSceneManagementFacade(Factory.D1_F1_CopperFactory).ToMap();
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null, 10);
        game.RunUntil("the map reads the iron factory's claim", () => Math.Abs(MapFixture.Map(game).IdleModels[Iron].TotalIdleCashToCollect.CurrentValue - claim) < 5e-7, 30);
        var map = MapFixture.Map(game);

        Assert.Equal(claim, map.IdleModels[Iron].TotalIdleCashToCollect.CurrentValue, 6);
    }

    /// <summary>
    /// The window script tools/inputs/map-idle-cash-vip.txt's game, written into <paramref name="folder"/>: the map VIP
    /// offer's game (<see cref="Game.Tests.Shop.Vip.MapVipOfferPlayTests.Write"/>, whose script buys VIP on the map)
    /// owning the General district's factories 11 to 13, each earning 600 a minute and left three hours before the
    /// script's start, Saturday 10:00 UTC.
    /// </summary>
    internal static void Write(string folder)
    {
        Game.Tests.Shop.Vip.MapVipOfferPlayTests.Write(folder);
        var start = Game.Tests.Shop.Offers.OfferKindsFixture.Saturday;
        using var game = GameSession.Start(folder, startUtc: start.AddHours(-1));
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        foreach (var factory in new[] { Factory.D1_F1_CopperFactory, Factory.D1_F2_OilBarrelFactory, Factory.D1_F3_ElectricDeviceFactory })
        {
            var saved = payload.GetFactorySavegame(factory)!;
            saved.OwnershipSavegame.IsPurchased.Value = true;
            saved.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 600;
            saved.FactorySessionSavegame.SessionEnd.Value = start.UtcDateTime.AddHours(-3);
        }
    }
}
