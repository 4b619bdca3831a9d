/*
 * Wires up the badges that mark the best factory of a district. A district's model comes first,
 * then a controller over that district's factories is created with it, and the badge view of an
 * island is given the same model instance, which is what links the two. Controllers and views also
 * share the one optional frame provider.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Skills.BestFactory;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>Makes the districts' best-factory models, their controllers and the islands' badges; everything goes to the scene's disposer.</summary>
public sealed class BestFactoryInDistrictFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    MapLayoutConfig layout, FrameProvider? frameProvider = null)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    /// <summary>
    /// Empty because the badge views are passed in already built, so there is nothing to pool.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// Returns a new model on each call, so the caller has to keep one per district and pass that
    /// instance on.
    /// </summary>
    public BestFactoryInDistrictModel CreateBestFactoryInDistrictModel() => AddToScene(new BestFactoryInDistrictModel());

    /// <summary>
    /// Does no filtering by district itself: the per-district method narrows both collections
    /// first, and a direct caller has to do the same.
    /// </summary>
    public BestFactoryInDistrictController CreateBestFactoryInDistrictController(IReadOnlyList<KeyValuePair<Factory, IPrestigeBoostFactorStandIn>> factoryPrestigeModels,
        IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels, BestFactoryInDistrictModel model) =>
        AddToScene(new BestFactoryInDistrictController(factoryPrestigeModels, factoryOwnershipModels, model, frameProvider));

    /// <summary>One controller per district of <paramref name="bestFactoryInDistrictModels"/>, over that district's factories in the given order.</summary>
    public List<BestFactoryInDistrictController> CreateDistrictBestFactoryInDistrictsControllers(
        IReadOnlyList<KeyValuePair<Factory, IPrestigeBoostFactorStandIn>> factoryPrestigeModels, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels,
        IReadOnlyDictionary<District, BestFactoryInDistrictModel> bestFactoryInDistrictModels) =>
        bestFactoryInDistrictModels.Select(pair => CreateBestFactoryInDistrictController(
            factoryPrestigeModels.Where(p => p.Key.ToDistrict() == pair.Key).ToList(),
            factoryOwnershipModels.Where(p => p.Key.ToDistrict() == pair.Key).ToDictionary(p => p.Key, p => p.Value), pair.Value)).ToList();

    public void SetupBestFactoryInDistrictView(BestFactoryInDistrictView view, Factory factory, BestFactoryInDistrictModel bestFactoryInDistrictModel,
        IOwnershipModel secondFactoryInDistrictOwnershipModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Factory = factory;
        view.BestFactoryInDistrictModel = bestFactoryInDistrictModel;
        view.SecondFactoryInDistrictOwnershipModel = secondFactoryInDistrictOwnershipModel;
        // The banner colour follows the district, so all islands of one district get the same one.
        view.BannerColor = layout.Of(factory.ToDistrict()).Banner;
        view.FrameProvider = frameProvider;
        // Comes last, once the view has its models, colour and frame provider. The scene's
        // disposer ties the badge to the scene, not to a shorter-lived owner.
        view.Initialize(SceneDisposer);
    }
}
