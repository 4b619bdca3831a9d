using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Panels;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The shop's own top HUD and its opening from other scenes. Frame 22 (after the shop model and controller): the
/// cross-scene controller, which opens the shop when the game scene comes back with a request from another scene.
/// Frame 27 (after the panel): the shop's currency counters under its tabs: super cash, super gems and skill points
/// in the in-app shop; event tickets, super gems and skill points in the event shop. The skill point counter shows
/// only once the unlock-skill-tree tutorial, which brings skill points, has started.
/// </summary>
public sealed class ShopHudLoadStep(
    IEventBus eventBus,
    ISceneTransferService transfer,
    SceneCurrencyFactory currencies,
    McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<SuperGemModel, SuperGemController> superGems,
    McBundle<SkillPointModel, SkillPointController> skillPoints,
    EventTicketsCurrency eventTickets,
    PanelSystemModel panelSystem) : IFactoryLoadStep
{
    public const string SuperCashCounterName = "Shop Super Cash";
    public const string SuperGemsCounterName = "Shop Super Gems";
    public const string SkillPointsCounterName = "Shop Skill Points";
    public const string EventTicketsCounterName = "Shop Event Tickets";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.IdleAndSuperCashCalculation, 20, BuildCrossScene),
        new(FactoryLoadFrame.NeedMoreSupercash, 20, BuildCounters),
    ];

    public OpenShopCrossSceneController? CrossScene { get; private set; }
    public IReadOnlyDictionary<string, CurrencyView> Counters => _counters;

    private readonly Dictionary<string, CurrencyView> _counters = new();

    private void BuildCrossScene(FactoryLoadingContext c)
    {
        if (c.Find<ShopController>() is not { } shop) return;
        CrossScene = new CrossSceneShopFactory(eventBus, panelSystem, transfer).CreateOpenShopCrossSceneController(shop, c.Disposer);
    }

    private void BuildCounters(FactoryLoadingContext c)
    {
        _counters.Clear();
        if (c.Get<ShopPanelView>().Counters is not { } row) return;
        var model = c.Get<ShopModel>();
        var d = c.Disposer;
        var iap = new List<SceneObject>();
        var eventShop = new List<SceneObject>();
        Counter(c, row, EventTicketsCounterName, eventTickets.Model, CurrencyViewType.EventTickets, eventShop);
        Counter(c, row, SuperCashCounterName, superCash.Model, CurrencyViewType.SuperCash, iap);
        var gems = Counter(c, row, SuperGemsCounterName, superGems.Model, CurrencyViewType.SuperGems, iap);
        eventShop.Add(gems);
        var points = Counter(c, row, SkillPointsCounterName, skillPoints.Model, CurrencyViewType.SkillPoint, iap);
        eventShop.Add(points);
        // The one rule for every counter's visibility: the open tab's counters, the skill points once their tutorial has started.
        model.ActiveShopType.CombineLatest(c.Get<SkillTreeTutorialStart>().IsStarted, (type, skillPointsShown) => (type, skillPointsShown)).Subscribe(x =>
        {
            var shown = x.type == ShopType.EventShop ? eventShop : iap;
            foreach (var o in iap.Concat(eventShop)) o.SetActive(shown.Contains(o) && (o != points || x.skillPointsShown));
        }).AddTo(d);
        Disposable.Create(_counters.Clear).AddTo(d);
    }

    private SceneObject Counter(FactoryLoadingContext c, Engine.UI.RectTransform row, string name, ICurrencyModel currency, CurrencyViewType type, List<SceneObject> shownIn)
    {
        var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), row.Transform, currency, null, type, c.Factory, hasShop: false, hasInfo: false);
        var o = view.SceneObject;
        var pooled = o.Name;
        o.Name = name;
        Disposable.Create(() =>
        {
            if (o.IsDestroyed) return;
            o.Name = pooled;
            SceneObject.Destroy(o);
        }).AddTo(c.Disposer);
        shownIn.Add(o);
        _counters[name] = view;
        return o;
    }
}
