using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// Prestige for every gameplay scene, built once when the gameplay parent starts, after the currencies: the prestige
/// table's importer, the clock a prestige's time is read from, and one <see cref="global::_Scripts.Entities.Prestige.Levels.PrestigeBundle"/> per regular factory
/// (model, reset, sales modifier, level paid in its district's cash), bound as a dictionary keyed by factory, and
/// each factory's prestige boost factor as the best-factory mark reads it.
/// </summary>
public sealed class PrestigeFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindShared(c);
        c.Bind<Dictionary<Factory, PrestigeBundle>>().FromMethod(ctx =>
        {
            var container = ctx.Container;
            var payload = container.Resolve<BaseSavegame>().PayloadSavegame;
            var cash = container.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>();
            var factory = container.Resolve<PrestigeFactory>();
            var bundles = new Dictionary<Factory, PrestigeBundle>();
            foreach (var f in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            {
                var savegame = payload.GetFactorySavegame(f);
                if (savegame is null) continue;
                var district = cash[f.ToDistrict()];
                bundles[f] = factory.CreatePrestigeBundle(f, savegame, payload.SuperWorkerFeatureSavegame, district.Model, district.Controller);
            }
            return bundles;
        }).AsSingle().Eager();
        // Which scene's trophy received panel shows a trophy the shop delivers: the one the player is in.
        c.Bind<TrophyReceivedPanels>().AsSingle();
        // The trophies and the current factory's prestige in the skill tree, whose income counts its prestige boost.
        c.Bind<ISkillTreeScenePart>().To<PrestigeSkillTreeScenePart>().AsSingle();
        // What the research scene's best-factory mark reads of each factory's prestige: its boost factor.
        c.Bind<IReadOnlyDictionary<Factory, IPrestigeBoostFactorStandIn>>().FromMethod(ctx =>
            ctx.Container.Resolve<Dictionary<Factory, PrestigeBundle>>()
                .ToDictionary(p => p.Key, p => (IPrestigeBoostFactorStandIn)p.Value.PrestigeModel)).AsSingle();
    }

    /// <summary>The importer, the clock (unless a test bound another) and this context's prestige factory.</summary>
    private static void BindShared(DiContainer c)
    {
        if (c.Unbound<PrestigeImporter>())
            c.Bind<PrestigeImporter>().FromMethod(ctx =>
            {
                var importer = new PrestigeImporter(ctx.Container.Resolve<BalancingTableSet>().Get<PrestigeLevelEntity>(), ctx.Container.Resolve<ILogger>());
                importer.Initialize();
                return importer;
            }).AsSingle();
        if (c.Unbound<PrestigeClock>()) c.BindInstance(new PrestigeClock());
        c.BindPrestigeFactory();
    }
}
