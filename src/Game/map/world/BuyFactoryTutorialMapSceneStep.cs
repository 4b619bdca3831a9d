using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The buy-second-factory tutorial on the map, at factory 11's island: over the same saved tutorial state as the
/// factory's arrow at the map button, it points at the island's buy button while factory 11 can be bought, is
/// affordable and not owned, focuses the camera on the island when it starts, hides while a panel is open and
/// completes with the purchase.
/// </summary>
public sealed class BuyFactoryTutorialMapSceneStep(TutorialFactory tutorials, IEventBus eventBus, BaseSavegame savegame) : IMapSceneStep
{
    public const string TutorialName = "Buy Factory Map Tutorial";
    public const Factory FactoryToBuy = Factory.D1_F1_CopperFactory;

    /// <summary>The arrow's size on the island: the island's name sits close above its buy button, so the arrow is smaller than on the floor.</summary>
    public const float ArrowSize = 72f;

    public IEnumerable<MapScenePart> Parts => [new("Buy-factory map tutorial", MapScenePlace.PurchaseView, 10, Build)];

    public TutorialModel? Tutorial { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        if (map.BuildingFactory != FactoryToBuy) return;
        var island = map.Islands[FactoryToBuy];
        var buyButton = island.BuyButton ?? throw new InvalidOperationException("Factory 11's island has no buy button.");
        var model = tutorials.CreateTutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.ChooseFactoryPanelSavegame, map.CurrentFactory);
        var focus = map.Find<MapCameraFocusModel>();
        var controller = tutorials.Own(new BuyFactoryTutorialController(model, eventBus, map.Prices[FactoryToBuy].CanAfford, map.FactoryOwnershipModels[FactoryToBuy],
            map.ChangeFactoryModels[FactoryToBuy].CanBuy, focus == null ? null : () => focus.SetFocusPoint(island.Transform, jumpToFocus: true)));
        var view = tutorials.CreateOverlayTutorialView(buyButton.Transform, model, controller, [], hideOnAnyPanelOpened: true);
        view.SceneObject.Name = TutorialName;
        // The ring that grows out of the arrow shrinks with it, so it stays within the arrow's own size.
        if (view.Arrow?.GetComponent<Engine.UI.RectTransform>() is { } arrow && arrow.SizeDelta.X > 0)
        {
            var shrink = ArrowSize / arrow.SizeDelta.X;
            arrow.SizeDelta *= shrink;
            if (view.ArrowHighlight?.GetComponent<Engine.UI.RectTransform>() is { } ring) ring.SizeDelta *= shrink;
        }
        Tutorial = model;
    }
}
