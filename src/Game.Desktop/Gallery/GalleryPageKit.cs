using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The set-up that the gallery's feature pages share, so that each page reads as what it shows. A gallery page is
/// the composition root of its own demonstration: it makes the game's real classes itself, over a bus, tables and
/// currencies of its own, and shares nothing process-wide with the other pages but the term table.
/// </summary>
public static class GalleryPageKit
{
    /// <summary>
    /// The page's event bus: the one place the gallery makes a bus, over a broker of the page's own, so that no
    /// page's messages reach another page's subscribers. Every gallery page takes its bus from here.
    /// </summary>
    public static IEventBus CreatePageBus() => new ReactiveEventBus(new MessageBroker());

    /// <summary>A scene for the page under <paramref name="root"/>, over a new page bus (see <see cref="GalleryScene"/>).</summary>
    public static GalleryScene CreateScene(SceneObject root)
    {
        var bus = CreatePageBus();
        var disposal = new SceneDisposalService(bus);
        return new GalleryScene(bus, disposal, root.AddComponent<SceneRoot>(), disposal.GetSceneDisposer(Scenes.Game));
    }

    /// <summary>Every balancing table of the host's content, with the term table set up (see <see cref="EnsureTerms"/>).</summary>
    public static BalancingTableSet LoadTables(GameHost host)
    {
        var tables = new BalancingTableLoader(host.Assets).LoadAll();
        EnsureTerms(tables);
        return tables;
    }

    /// <summary>
    /// The gallery does not load the term table itself, but the game's views need it: sets the localization service
    /// up in English from <paramref name="tables"/> (or the shipped term table) unless an earlier page already has.
    /// </summary>
    public static void EnsureTerms(BalancingTableSet? tables = null)
    {
        try
        {
            LocalizationService.GetLocalizedTerm(LocaKeys.LevelUp);
        }
        catch (InvalidOperationException)
        {
            var importer = new LocalizationImporter(tables?.Get<LocalizationEntity>() ?? LoadShippedTerms());
            importer.Initialize();
            LocalizationService.Setup(importer, Language.English);
        }
    }

    /// <summary>The term table as shipped beside the program.</summary>
    public static LocalizationEntity LoadShippedTerms() =>
        BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content")).Load<LocalizationEntity>("Balancing/LocalizationEntity.json");

    /// <summary>A save builder for the page's saves, which are never written and so carry no meta data.</summary>
    public static SavegameBuilder CreateSavegameBuilder(BalancingTableSet tables, ITimeService time) =>
        new(new NoMetaData(), time, new BalancingSavegameBuilderData(tables));

    /// <summary>A district's cash, starting at <paramref name="amount"/>, on a save of its own.</summary>
    public static CashModel Cash(double amount, District district) =>
        new(new CurrencySavegame(new CurrencySavegameData { Amount = amount }), district);

    /// <summary>Super cash, starting at <paramref name="amount"/>, on a save of its own.</summary>
    public static SuperCashModel SuperCash(double amount) =>
        new(new CurrencySavegame(new CurrencySavegameData { Amount = amount }));

    /// <summary>
    /// The button that buys the floor's next workstation slot, wired to <paramref name="floor"/> with its super-cash
    /// price; the caller places it, may give it a banner, and initializes it.
    /// </summary>
    public static SlotsView CreateSlotBuyer(SceneObject parent, ProductionFloorAssembly floor, ICurrencyModel cash, ICurrencyModel superCash, Factory factory,
        ReadOnlyReactiveProperty<bool> superCashOptionRevealed)
    {
        var buy = SlotsView.Create(parent);
        buy.SlotsModel = floor.Slots;
        buy.SlotsController = floor.SlotsController;
        buy.VideoController = floor.VideoController;
        buy.CashModel = cash;
        buy.SuperCashModel = superCash;
        buy.Pricing = floor.SlotPricing;
        buy.LevelsToLevelup = floor.LevelsToLevelup;
        buy.UnlockedBarriers = new ReactiveProperty<int>(0);
        buy.SuperCashOptionRevealed = superCashOptionRevealed;
        buy.Factory = factory;
        return buy;
    }

    /// <summary>A button at (<paramref name="x"/>, <paramref name="y"/>) from the parent's top-left that runs <paramref name="onClick"/>.</summary>
    public static Button Button(SceneObject parent, string label, float x, float y, float width, float height, string sprite, float fontSize,
        Action onClick, CompositeDisposable? disposer = null, string? name = null)
    {
        var button = UiBuilder.CreateButton(parent, name ?? label, label, new(width, height), sprite, fontSize).At(x, y, width, height);
        var click = button.OnClickAsObservable().Subscribe(_ => onClick());
        if (disposer != null) click.AddTo(disposer);
        return button;
    }

    /// <summary>A row of buttons of one size at <paramref name="y"/>, <paramref name="pitch"/> apart from the left edge.</summary>
    public static Button[] ButtonRow(SceneObject parent, float y, float width, float height, float pitch, float fontSize, CompositeDisposable? disposer,
        params (string Label, string Sprite, Action OnClick)[] buttons) =>
        buttons.Select((b, i) => Button(parent, b.Label, i * pitch, y, width, height, b.Sprite, fontSize, b.OnClick, disposer)).ToArray();

    private sealed class NoMetaData : ISavegameMetaDataSetter
    {
        public void SetCreationMetaData(MetaSavegameData metaSavegameData) { }
        public void SetMetaDataBeforeSave(MetaSavegameData metaSavegameData, string stringToHash, PayloadSavegameData payloadSavegameData) { }
    }
}
