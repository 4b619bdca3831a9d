using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.SuperGems;

/// <summary>
/// The need-more-super-gems pop-up of a factory load: the super-worker upgrade panel opens it when a level-up has the
/// cards but not the super gems. Its button leads to the shop's super gems; its close button returns to the panel.
/// </summary>
public sealed class NeedMoreSuperGemsLoadStep(PanelSystemModel panelSystem, PanelFactory panels, NeedMoreSupercashFactory factory, SceneRoot sceneRoot,
    TutorialFactory tutorials, IEventBus eventBus) : IFactoryLoadStep
{
    public const string PopUpName = "Need More Super Gems";

    /// <summary>Above the super-worker upgrade panel it opens over.</summary>
    public const int SortingOrder = 520;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, 85, Build)];

    public ReturnablePanelController? Panel { get; private set; }
    public NeedMoreSupercashView? View { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        (Panel, View) = (null, null);
        if (c.Find<SuperWorkerUpgradeBundle>() is not { } upgrade || c.Find<ShopController>() is not { } shop) return;
        var d = c.Disposer;
        var model = new VisibleModel(stackable: true).AddTo(d);
        var panel = Panel = panels.CreateReturnablePanelController(model, panelSystem, useCloseButton: false, useDarkFader: false);
        var view = View = Create(sceneRoot.RootTransform);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(d);
        factory.SetupNeedMoreSupercashView(view, model, panel, () => shop.Open(IapShopSection.SuperGemItems));
        view.GetComponent<NeedMoreSuperGemsLocalizationView>()!.Initialize(d);
        upgrade.View.OpenNeedMoreSuperGems = () => panel.Open();
        Disposable.Create(() => upgrade.View.OpenNeedMoreSuperGems = null).AddTo(d);
        // Built with the worker panel's tutorials: the buy-super-gems tutorial leads on from here to the shop.
        if (c.Find<BuySuperGemsTutorialController>() is { } tutorial) AddTutorialArrow(view, tutorial, tutorials, eventBus);
    }

    /// <summary>The buy-super-gems tutorial's arrow at the pop-up's shop button, beside it, clear of the lines above it.</summary>
    public static void AddTutorialArrow(NeedMoreSupercashView view, BuySuperGemsTutorialController tutorial, TutorialFactory tutorials, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (view.GetComponent<NeedMoreSuperGemsView>()?.TutorialArrowParent is not { } parent) return;
        TutorialArrowPlacement.Set(parent, TutorialArrowSide.Left);
        new SuperWorkerTutorialFactory(tutorials, eventBus).CreateBuySuperGemsPanelArrow(tutorial, parent.Transform);
    }

    /// <summary>A dimmed area around a card with the title, the two lines, the store button and a close button.</summary>
    public static NeedMoreSupercashView Create(Engine.Transform parent)
    {
        var root = RectTransform.Create(PopUpName, parent.SceneObject).Stretch();
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        root.SceneObject.AddComponent<CanvasScaler>();
        root.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(root.SceneObject, "Card", new(760, 520), Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        Text Line(string name, float size, float width, float height, float x, float y)
        {
            var text = UiBuilder.CreateText(card.SceneObject, name, "", size, new(width, height), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
            text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(x, y));
            text.RaycastTarget = false;
            return text;
        }
        // The title keeps clear of the close button in the card's top right corner.
        var title = Line("Title", 42, 560, 80, -40, -35);
        var requirements = Line("Requirements", 34, 680, 90, 0, -125);
        var store = Line("Store", 34, 680, 90, 0, -215);
        var shop = UiBuilder.CreateButton(card.SceneObject, "Open Shop Button", "", new(400, 110), "ButtonGreen", 38);
        shop.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(400, 110), new Vector2(0, 70));
        var close = UiBuilder.CreateButton(card.SceneObject, "Close Button", "X", new(70, 70), "ButtonRed", 38);
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(70, 70), new Vector2(-45, -45));
        var view = root.SceneObject.AddComponent<NeedMoreSupercashView>();
        view.OpenShopButton = shop;
        view.CloseButton = close;
        var texts = root.SceneObject.AddComponent<NeedMoreSuperGemsLocalizationView>();
        texts.TitleText = title;
        texts.RequirementsText = requirements;
        texts.StoreText = store;
        texts.OpenStoreText = shop.SceneObject.Children.First(o => o.Name == "Label").GetComponent<Text>();
        root.SceneObject.AddComponent<NeedMoreSuperGemsView>().TutorialArrowParent = shop.SceneObject;
        root.SceneObject.SetActive(false);
        return view;
    }
}
