using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The skill tree's cash and counters: the game's district cash (with the event district's for an event factory), the
/// flying particles and their queue, a cash buffer per district, the scene facade, the super cash and skill point
/// buffers, and the HUD with its close button and the skill point and super cash counters.
/// </summary>
public sealed class CurrenciesSkillTreeSceneStep(Dictionary<District, McBundle<CashModel, CashController>> districtCash, FlyingParticlesFactory flyingParticles,
    SceneCurrencyFactory currencies, SceneManagementFactory scenes, HudFactory hud, McBundle<SkillPointModel, SkillPointController> skillPoints,
    McBundle<SuperCashModel, SuperCashController> superCash) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts
    {
        get
        {
            // One visit's buffers, read by this step's later parts (the HUD) and, published, by the shop.
            McBundle<CurrencyBufferModel, CurrencyBufferController>? superCashBuffer = null;
            return
            [
                new("Cash maps and flying particles", SkillTreeScenePlace.CashMapsAndParticles, 0, tree =>
                {
                    var cash = tree.Publish(new SkillTreeDistrictCash());
                    foreach (var (district, bundle) in districtCash)
                    {
                        cash.Models[district] = bundle.Model;
                        cash.Controllers[district] = bundle.Controller;
                    }
                    var particles = tree.Publish(flyingParticles.CreateFlyingParticlesController());
                    tree.Publish(flyingParticles.CreateFlyingParticlesQueueController(particles));
                }),
                new("District cash buffers", SkillTreeScenePlace.DistrictCashBuffers, 0, tree =>
                {
                    foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
                        Buffer(tree, currencies.CreateCurrencyBufferModel(district));
                }),
                new("Event factory cash", SkillTreeScenePlace.EventFactoryCash, 0, tree =>
                {
                    if (!tree.Factory.IsEventFactory()) return;
                    var district = tree.Factory.ToDistrict();
                    var saved = tree.Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
                    Buffer(tree, currencies.CreateCurrencyBufferModel(district));
                    var cash = tree.Get<SkillTreeDistrictCash>();
                    var model = new CashModel(saved.CurrencySavegame, district).AddTo(tree.Disposer);
                    cash.Models[district] = model;
                    cash.Controllers[district] = new CashController(model).AddTo(tree.Disposer);
                }),
                new("Scene facade and super cash buffer", SkillTreeScenePlace.SceneFacadeAndSuperCashBuffer, 0, tree =>
                {
                    tree.Publish(scenes.CreateSceneManagementFacade(tree.Factory));
                    superCashBuffer = Buffer(tree, currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash));
                }),
                new("Skill point buffer", SkillTreeScenePlace.SkillPointBuffer, 0, tree =>
                    tree.Publish(new SkillTreeCurrencyBuffers(superCashBuffer!, Buffer(tree, currencies.CreateCurrencyBufferModel(FlyingParticleType.SkillPoint))))),
                new("HUD", SkillTreeScenePlace.Hud, 0, tree =>
                {
                    var view = tree.Publish(hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, SkillTreeSceneInitializer.HudSortingOrder, tree.LastScene,
                        tree.Get<SceneManagementFacade>(), HudSize.Normal));
                    var buffers = tree.Get<SkillTreeCurrencyBuffers>();
                    var points = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), view.TopHudParentLower!, skillPoints.Model, buffers.SkillPoint.Model,
                        CurrencyViewType.SkillPoint, tree.Factory, hasShop: false, hasInfo: false);
                    points.SceneObject.Name = "Skill Points";
                    currencies.CreateSuperCashView(view.TopHudParentLower!, superCash.Model, buffers.SuperCash.Model, tree.Factory, hasShop: false);
                }),
            ];
        }
    }

    public IEnumerable<Type> Publishes =>
        [typeof(SkillTreeDistrictCash), typeof(FlyingParticlesController), typeof(FlyingParticlesQueueController), typeof(SceneManagementFacade),
            typeof(SkillTreeCurrencyBuffers), typeof(HudView)];

    private McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer(SkillTreeSceneContext tree, CurrencyBufferModel model) =>
        new(model, currencies.CreateCurrencyBufferController(model, tree.Get<FlyingParticlesController>()));
}

/// <summary>
/// The skill point shop: its purchase confirmation (over the shop), the cash offers of one and of ten points per
/// district with the skill point discount skills, the districts' ownerships, the pop-up banner, and the shop itself with
/// its super-cash items and the store's starter package.
/// </summary>
public sealed class SkillPointShopSkillTreeSceneStep(SkillTreeShopParts shopParts, McBundle<SkillPointModel, SkillPointController> skillPoints,
    McBundle<SuperCashModel, SuperCashController> superCash, Dictionary<int, SkillBundle> skills, SceneCurrencyFactory currencies) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Confirmation overlay", SkillTreeScenePlace.ConfirmationOverlay, 0, tree =>
        {
            var overlay = shopParts.Panels.CreatePanelMcBundle(shopParts.PanelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
            var bundle = shopParts.Confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller,
                shopParts.Strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy());
            tree.Publish(bundle.Controller);
            // Over the shop, which it confirms the purchases of.
            if (bundle.View.GetComponent<Engine.UI.Canvas>() is { } canvas)
            {
                canvas.OverrideSorting = true;
                canvas.SortingOrder = SkillPointShopViewFactory.HudSortingOrder + 1;
            }
        }),
        new("Skill point offers", SkillTreeScenePlace.SkillPointOffers, 0, tree =>
        {
            var cash = tree.Get<SkillTreeDistrictCash>();
            var bought = shopParts.SkillPoints.GetCashBoughtSkillPointsByDistrict(tree.Payload);
            var shop = shopParts.Shop;
            var one = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.OneSkillPoint, bought, skillPoints.Controller, cash.Models, cash.Controllers);
            var ten = shop.CreateAllSkillPointPurchaseBundles(SkillPointShopViewFactory.TenSkillPoints, bought, skillPoints.Controller, cash.Models, cash.Controllers);
            var offers = tree.Publish(new SkillPointOffers(one, ten, bought));
            shopParts.Effects.CreateSkillPointsDiscountSkillEffectControllers(skills, offers.AllModels);
        }),
        new("District ownerships for the shop", SkillTreeScenePlace.ShopOwnerships, 0, tree => tree.Publish(new SkillPointShopOwnerships(
            shopParts.Shop.CreateDistrictOwnerships(tree.Get<SkillPointOffers>().AllModels, tree.Payload.AllFactoriesSavegame)))),
        new("Pop-up banner", SkillTreeScenePlace.PopUpBanner, 0, tree =>
        {
            var visible = shopParts.Visibles.CreateVisibleMcBundle(stackable: true);
            visible.Model.AddTo(tree.Disposer);
            visible.Controller.AddTo(tree.Disposer);
            tree.Publish(shopParts.Banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
        }),
        new("Skill point shop", SkillTreeScenePlace.SkillPointShop, 0, tree =>
        {
            var district = tree.Factory.ToDistrict();
            var offers = tree.Get<SkillPointOffers>();
            var skillPointBuffer = tree.Get<SkillTreeCurrencyBuffers>().SkillPoint;
            var superCashItems = shopParts.Shop.CreateIapShopSkillPointPurchaseBundles(skillPoints.Controller, superCash.Model, superCash.Controller,
                tree.Get<ConfirmationPurchaseController>(), district);
            tree.Publish(shopParts.Shop.CreateSkillPointShop(offers.OneSkillPoint, offers.TenSkillPoints, tree.Get<SkillPointShopOwnerships>().ByDistrict,
                tree.Get<SkillTreeDistrictCash>().Models, superCashItems, tree.Get<PopUpBannerController>(), district, hud =>
                {
                    var points = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), hud.TopHudParentLower!, skillPoints.Model,
                        skillPointBuffer.Model, CurrencyViewType.SkillPoint, tree.Factory, hasShop: false, hasInfo: false);
                    points.SceneObject.Name = "Shop Skill Points";
                }));
        }),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(ConfirmationPurchaseController), typeof(SkillPointOffers), typeof(SkillPointShopOwnerships), typeof(PopUpBannerController), typeof(SkillPointShopPanel)];
}

/// <summary>
/// The tree itself: the scene's camera, the missing-points pop-up, the upgrade panel, the scrollable tree with a node
/// per skill and its shop button, the visited flag and the reset.
/// </summary>
public sealed class TreeSkillTreeSceneStep(SkillTreeFactory treeFactory, McBundle<SkillPointModel, SkillPointController> skillPoints,
    McBundle<SuperCashModel, SuperCashController> superCash, CameraMovementFactory cameraMovement, Dictionary<int, SkillBundle> skills,
    SkillPointShopViewFactory shop) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Save games and scene camera", SkillTreeScenePlace.SaveGamesAndCamera, 0, tree => tree.Publish(treeFactory.CreateCamera())),
        // A purchase the player cannot pay opens the need-more-super-cash panel only where that panel is bound.
        new("Missing skill points", SkillTreeScenePlace.MissingSkillPoints, 0, tree => tree.Publish(treeFactory.CreateBuyMissingSkillPointsVcBundle(
            skillPoints.Controller, superCash.Model, superCash.Controller, tree.Factory.ToDistrict(), tree.Find<NeedMoreSuperCashPanel>()?.Panel))),
        new("Tree", SkillTreeScenePlace.Tree, 0, tree =>
        {
            var panel = treeFactory.CreateSkillUpgradePanelView(skillPoints.Model, tree.Get<BuyMissingSkillPointsController>());
            var dragGuard = treeFactory.CreateDragGuard(cameraMovement.CreateScrollableModel());
            var view = treeFactory.SetupSkillTreeView(panel, tree.Get<Engine.Rendering.Camera>(), dragGuard);
            var nodes = treeFactory.CreateSkillTree(view, panel, skills, tree.Payload.AllFactoriesSavegame, () => dragGuard.IgnoresTaps);
            var shopButton = shop.CreateSkillTreeShopButtonView(treeFactory.PanelCanvas(), tree.Get<SkillPointShopPanel>().Controller,
                tree.Get<SkillPointOffers>().TenSkillPoints.Select(b => b.Model).ToList());
            tree.Publish(new BuiltSkillTree(panel, treeFactory.UpgradePanel, dragGuard, view, nodes, shopButton));
        }),
        new("Visited flag", SkillTreeScenePlace.VisitedFlag, 0, tree =>
        {
            var visited = tree.Publish(new SkillTreeVisitedAtLeastOnceModel(tree.Payload.SkillTreeVisitedAtLeastOnceSavegame).AddTo(tree.Disposer));
            visited.UpdateSkillTreeVisitedValue(true);
        }),
        new("Reset", SkillTreeScenePlace.Reset, 0, tree => tree.Publish(treeFactory.CreateSkillTreeResetMvcBundle(tree.Payload.SkillTreeSavegame, superCash.Model,
            superCash.Controller, skillPoints.Controller, skills, tree.Find<NeedMoreSuperCashPanel>()?.Panel))),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(Engine.Rendering.Camera), typeof(BuyMissingSkillPointsController), typeof(BuiltSkillTree), typeof(SkillTreeVisitedAtLeastOnceModel), typeof(SkillTreeResetController)];
}

/// <summary>The skill tree's tutorials: buying a skill point, unlocking the tutorial node, and the shop's shortcut.</summary>
public sealed class SkillTutorialsSkillTreeSceneStep(SkillTutorialFactory tutorials, SkillTreeConfig config, Dictionary<int, SkillBundle> skills,
    McBundle<SkillPointModel, SkillPointController> skillPoints) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Skill tutorials", SkillTreeScenePlace.SkillTutorials, 0, tree => tree.Publish(tutorials.CreateSkillTreeTutorials(tree, config, skills, skillPoints.Model))),
    ];

    public IEnumerable<Type> Publishes => [typeof(SkillTreeTutorials)];
}

/// <summary>The scene's activation (it follows the active scene, and the one the player came from), and what the transfer asks first: with the shop action the shop opens at once.</summary>
public sealed class ActivationSkillTreeSceneStep(SceneActivationFactory activation) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        new("Activation", SkillTreeScenePlace.Activation, 0, tree => activation.CreateActivationController(activation.CreateActivationModel(tree.LastScene), Scenes.SkillTree)),
        new("Scene action", SkillTreeScenePlace.SceneAction, 0, tree =>
        {
            if (tree.SceneAction == SkillTreeSceneAction.OpenShop) tree.Get<SkillPointShopPanel>().Controller.Open();
        }),
    ];
}

/// <summary>Each district's cash in the tree: the game's regular districts' and, for an event factory, its district's from the event factory's step on.</summary>
public sealed class SkillTreeDistrictCash
{
    public Dictionary<District, CashModel> Models { get; } = new();
    public DistrictCashControllers Controllers { get; } = new();
}

/// <summary>The tree's super cash and skill point buffers, which the counters fill from the flying particles.</summary>
public sealed record SkillTreeCurrencyBuffers(McBundle<CurrencyBufferModel, CurrencyBufferController> SuperCash,
    McBundle<CurrencyBufferModel, CurrencyBufferController> SkillPoint);

/// <summary>The shop's cash offers of one and of ten skill points, and the cash-bought points of each district they count.</summary>
public sealed record SkillPointOffers(List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> OneSkillPoint,
    List<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> TenSkillPoints,
    Dictionary<District, TotalSkillPointsBoughtWithCashModel> BoughtWithCash)
{
    public IEnumerable<CashSkillPointPurchaseModel> AllModels => OneSkillPoint.Concat(TenSkillPoints).Select(b => b.Model);
}

/// <summary>Each district's ownership as the shop shows it.</summary>
public sealed record SkillPointShopOwnerships(Dictionary<District, IOwnershipModel> ByDistrict);

/// <summary>The tree as built: its upgrade panel, the drag guard over its scrolling, its view, a node per skill and its shop button.</summary>
public sealed record BuiltSkillTree(SkillUpgradePanelController UpgradePanel, SkillUpgradePanelView? UpgradePanelView, MapDragGuard DragGuard, SkillTreeView View,
    Dictionary<int, SkillNodeView> Nodes, Engine.UI.Button ShopButton);
