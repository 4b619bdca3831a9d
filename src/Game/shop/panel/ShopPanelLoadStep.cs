using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.SuperCash;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workstations.Init;
using _Scripts.Services.EventBus;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The HUD's shop panel in a factory load, a stand-in until the shop is in the game. Frame 28: the panel with one
/// section per <see cref="IShopPanelSection"/> bound in the scene, in their sort order; the super cash's shop button
/// and the need-more-super-cash panel's shop button open it. Frame 31: the shop button shows once the super-cash
/// features are unlocked (from the second workstation slot, or at once beyond the first factory). Publishes itself.
/// </summary>
public sealed class ShopPanelLoadStep(
    PanelSystemModel panelSystem,
    PanelFactory panels,
    ShopPanelViewFactory views,
    TutorialFactory tutorials,
    IEventBus eventBus,
    IReadOnlyList<IShopPanelSection> sections) : IFactoryLoadStep
{
    /// <summary>Order in frame 28: after the boost views of the inventory (order 0).</summary>
    public const int PanelOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ShopSections, PanelOrder, BuildPanel),
        new(FactoryLoadFrame.Clocks, -10, BuildUnlock),
    ];

    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public ShopPanelView? View { get; private set; }

    /// <summary>The super cash display's shop button ("Super Cash/Shop Button"), when the HUD has one.</summary>
    public SceneObject? ShopButton { get; private set; }

    /// <summary>The panel's close button, which the mystery reveal hides while it plays.</summary>
    public Button? CloseButton => View?.CloseButton;

    public IReadOnlyDictionary<IShopPanelSection, ShopPanelSection> Sections => _sections;

    public TutorialModel? UnlockTutorial { get; private set; }

    private readonly Dictionary<IShopPanelSection, ShopPanelSection> _sections = new();

    public void Open() => Panel?.Controller.Open();

    private void BuildPanel(FactoryLoadingContext c)
    {
        c.Publish(this);
        var d = c.Disposer;
        Panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = View = views.TakePanel();
        view.VisibleModel = Panel.Model;
        view.Panel = Panel.Controller;
        views.Setup(view);
        foreach (var section in sections.Select((s, i) => (s, i)).OrderBy(x => x.s.SortKey).ThenBy(x => x.i).Select(x => x.s))
        {
            var built = ShopPanelTemplates.BuildSection(view.SectionsParent!, section.SectionName);
            Disposable.Create(() => { if (!built.Root.IsDestroyed) SceneObject.Destroy(built.Root); }).AddTo(d);
            _sections[section] = built;
            section.BuildSection(built, c);
        }

        if (c.Find<HudLoadStep>()?.SuperCashView?.GetComponent<CurrencyInteractabilityView>()?.ShopButton is { } shopButton)
        {
            ShopButton = shopButton;
            shopButton.GetComponent<Button>()?.OnClickAsObservable().Subscribe(_ => Open()).AddTo(d);
        }
        if (c.Find<NeedMoreSuperCashLoadStep>()?.View is { } needMore)
        {
            needMore.OpenShop = Open;
            Disposable.Create(() => needMore.OpenShop = null).AddTo(d);
        }
    }

    private void BuildUnlock(FactoryLoadingContext c)
    {
        if (ShopButton == null) return;
        UnlockTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame, c.Factory);
        var controller = tutorials.Own(new UnlockSuperCashFeaturesTutorialController(UnlockTutorial, eventBus, c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots,
            c.Factory));
        tutorials.CreateOverlayTutorialView(ShopButton.Transform, UnlockTutorial, controller, [ShopButton]).SceneObject.Name = "Unlock Shop Tutorial";
    }
}
