using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using R3;

namespace _Scripts.Entities.Map.Boosts;

/// <summary>
/// The map's "Boost factors" step: the boost history over the current factory's session, purged at each idle-cash
/// collection on the map (its published <see cref="IdleCashCollectedModel"/>), and its idle share, which the map's factories' idle income reads.
/// </summary>
public sealed class BoostFactorsMapSceneStep(SceneBoostParts boosts, BaseSavegame savegame, IMapPendingIdleCashSource idleCash, ISceneDisposalService disposal,
    Scenes scene) : IMapSceneStep
{
    public const string Step = "Boost factors";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.SessionOfTheCurrentFactory, 10, Build)];

    public IEnumerable<Type> Publishes => [typeof(IdleCashCollectedModel)];

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var disposer = disposal.GetSceneDisposer(scene);
        var session = map.CurrentFactorySession ?? throw new InvalidOperationException("The map's boost history needs the current factory's session, built before it.");
        var collected = map.Publish(new IdleCashCollectedModel().AddTo(disposer));
        boosts.BuildBoostFactors(savegame.PayloadSavegame.AllActiveBoostsSavegame, collected, session, disposer);
        if (idleCash is MapFactoryIdleCashSource source) source.UseBoostFactors(collected, boosts.IncomeBoost!);
    }
}

/// <summary>
/// The map's "Consumable boosts" step: one bundle per owned boost item, which rewards received on the map add to. The
/// mystery boosts' received bundle that goes with them is not in the game yet.
/// </summary>
public sealed class ConsumableBoostsMapSceneStep(SceneBoostParts boosts, BaseSavegame savegame, ISceneDisposalService disposal, Scenes scene) : IMapSceneStep
{
    public const string Step = "Consumable boosts";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, 30, Build)];

    private void Build(MapSceneContext map) =>
        boosts.BuildBoostBundles(savegame.PayloadSavegame.AllConsumableBoostsSavegame, disposal.GetSceneDisposer(scene));
}

/// <summary>The boosts on the map: the scene's boost parts and the two map steps that build them.</summary>
public sealed class BoostsMapInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<SceneBoostsInstaller>();
        Container.BindInterfacesAndSelfTo<BoostFactorsMapSceneStep>().AsSingle();
        Container.BindInterfacesAndSelfTo<ConsumableBoostsMapSceneStep>().AsSingle();
    }
}
