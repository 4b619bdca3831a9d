using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.Map.AdCampaign;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// Builds the map idle-cash panel at the map's "Idle cash collection" step, once the map's HUD and its district cash
/// counters stand: the panel and its open button on the HUD, over every regular factory's ownership and each map
/// factory's pending idle cash (the island's own model where it can be collected, else the pending source's), with the
/// reward's particles flying to the districts' counters, and the visit's ad campaigns behind the boost-all buttons.
/// </summary>
public sealed class IdleCashPanelMapSceneStep(MapIdleCashPanelFactory panels, IMapPendingIdleCashSource pendingIdleCash, BaseSavegame savegame,
    BalancingTableSet tables, MapAdCampaigns campaigns) : IMapSceneStep
{
    public const string Step = "Idle cash collection";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, 10, Build)];

    /// <summary>What the step built for this map visit.</summary>
    public MapIdleCashPanelBundle? Bundle { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var hud = map.Get<HudView>();
        var disposer = panels.SceneDisposer;
        var idle = new Dictionary<Factory, IMapFactoryPendingIdleCash>();
        foreach (var factory in MapSceneInitializer.SupportedFactoriesInMap)
            idle[factory] = map.IdleModels.TryGetValue(factory, out var island) && island is IMapFactoryPendingIdleCash collectable
                ? collectable
                : pendingIdleCash.For(factory, disposer);
        var ownerships = map.FactoryOwnershipModels.ToDictionary(p => p.Key, p => p.Value);
        Bundle = panels.Build(new MapIdleCashPanelInputs(map.CurrentFactory, ownerships, idle, hud.Transform,
            hud.BottomHudParent ?? hud.Transform,
            map.DistrictCashBuffers.ToDictionary(p => p.Key, p => p.Value.Controller),
            map.DistrictCashViews.Where(p => p.Value.ParticlesTarget != null).ToDictionary(p => p.Key, p => p.Value.ParticlesTarget!),
            map.Find<PopUpBannerController>() ?? throw new InvalidOperationException("The map's idle-cash panel needs the map's pop-up banner."),
            savegame.PayloadSavegame.AllTutorialsSavegame.UnlockMapIdleCashPanelTutorialSavegame, map.Find<ScrollableModel>(), ResourceIcons(),
            campaigns.ForIdleCashPanel()));
        Disposable.Create(() => Bundle = null).AddTo(disposer);
    }

    /// <summary>Each factory's emblem: its first warehouse-supplied resource, as its island shows it.</summary>
    private Func<Factory, string> ResourceIcons()
    {
        var resources = new ResourceImporter([tables.Get<ResourceEntity>(), tables.GetEvent<ResourceEntity>()],
            [tables.Get<SlotResourceEntity>(), tables.GetEvent<SlotResourceEntity>()]);
        resources.Initialize();
        return factory => IconNames.Resource(resources.GetImportResourceForFactory(factory));
    }
}
