/*
 * Gives each non-event district its own cash and bought-points models over the savegame, then
 * hangs that district's two purchases on them. Purchase pairs a model with a controller and
 * returns only the model, which Build collects in the published lists. The skill point controller
 * is the injected one, shared by all districts. What is created here directly goes to the map
 * scene's disposer, so the offers are usable only as long as that scene.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The map's cash purchases of 1 and 10 skill points for every regular district, each over that district's stored
/// cash, with their discount, published as the <see cref="MapSkillPointOffers"/>; the skill tree's building and button shine while a 10-point purchase is affordable.
/// </summary>
public sealed class SkillPointOffersMapSceneStep(BaseSavegame savegame, SkillEffectFactory effects,
    SkillPointCostImporter costs, ISceneDisposalService sceneDisposal, Dictionary<int, SkillBundle> skills,
    McBundle<SkillPointModel, SkillPointController> points) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Skill point offers", MapScenePlace.Districts, MapSceneOrder.AtDistricts.SkillPointOffers, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapSkillPointOffers)];

    private void Build(MapSceneContext map)
    {
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var payload = savegame.PayloadSavegame;
        // Published while still empty and filled below, so a step that reads the lists has to run
        // after this one.
        var offers = map.Publish(new MapSkillPointOffers());
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            // A missing district stops the build; skipping it would leave the lists short without
            // notice.
            var saved = payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
            // One instance serves both amounts, as do the cash model and its controller below, so
            // the two purchases work on the same state.
            var bought = new TotalSkillPointsBoughtWithCashModel(saved.TotalSkillPointsBoughtWithCashSavegame).AddTo(disposer);
            var cash = new CashModel(saved.CurrencySavegame, district).AddTo(disposer);
            var cashController = new CashController(cash).AddTo(disposer);
            offers.OneSkillPointModels.Add(Purchase(SkillPointShopViewFactory.OneSkillPoint, district, cash, cashController, bought, disposer));
            offers.TenSkillPointsModels.Add(Purchase(SkillPointShopViewFactory.TenSkillPoints, district, cash, cashController, bought, disposer));
        }
        // Runs after the loop because the lists must be full: with three districts it gets six
        // models, the three single-point ones first.
        effects.CreateSkillPointsDiscountSkillEffectControllers(skills, offers.OneSkillPointModels.Concat(offers.TenSkillPointsModels));
    }

    private CashSkillPointPurchaseModel Purchase(int amount, District district, CashModel cash, CashController cashController,
        TotalSkillPointsBoughtWithCashModel bought, CompositeDisposable disposer)
    {
        var model = new CashSkillPointPurchaseModel(costs, amount, district).AddTo(disposer);
        // Only the disposer keeps a reference to the controller here.
        new CashSkillPointPurchaseController(model, points.Controller, cash, cashController, bought).AddTo(disposer);
        return model;
    }
}
