/*
 * Builds the prestige selection and its confirmation as screen panels under the scene root, and
 * hands them to the step that adds the open button. Build drives everything: the static Build...
 * helpers only create and place bare UI objects, and Build then assigns models and controllers to
 * the returned views and calls Initialize on them. The confirmation comes first because each list
 * item needs its controller. Results stay in the public properties and go out as a
 * MapPrestigeSelection at the end. Only the scroll position is static, so it outlives a single map
 * scene.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Selection;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Prestige;

/// <summary>
/// The map's prestige selection, built after all factories (the "Lowest cost to prestige" step): per regular district
/// its cheapest next prestige; the selection model and controller over the map's prestige controllers; the selection
/// panel listing the factories by district (each owned one with its level, factor, badge and prestige button); and the
/// confirmation panel. The list reopens where it was left for the rest of the game run. The button that opens the
/// panel follows right after it (<see cref="PrestigeSelectionButtonMapSceneStep"/>), which reads the panels as the
/// <see cref="MapPrestigeSelection"/>.
/// </summary>
public sealed class PrestigeSelectionMapSceneStep(Dictionary<Factory, PrestigeBundle> bundles, PanelFactory panels,
    PanelSystemModel panelSystem, SceneRoot sceneRoot, FrameProvider frames, VisualsForAllFactoriesConfig visuals, PrestigeConfig config, BalancingTableSet tables) : IMapSceneStep
{
    /// <summary>
    /// PrestigeSelectionButtonMapSceneStep names its button with this constant, so the name is
    /// defined here although the button is created there.
    /// </summary>
    public const string OpenButtonName = "Prestige Selection Button";
    public const string PanelName = "Prestige Selection Panel";
    public const string ConfirmationName = "Prestige Selection Confirmation Panel";
    public const string ConfirmButtonName = "Confirm Prestige Button";
    /// <summary>
    /// The factory's enum name is appended, as in "Prestige Selection Item D1_F0_IronOreFactory",
    /// which keeps item names distinct within the list.
    /// </summary>
    public const string ItemPrefix = "Prestige Selection Item ";
    /// <summary>
    /// The list's layout group does not control child heights, so this value is the item's real
    /// height, and the offsets in BuildItem are laid out for it.
    /// </summary>
    public const float ItemHeight = 200;

    /// <summary>
    /// The open button's part uses the same place and the same order value, so the number alone
    /// does not separate the two. This part has to run first, because the button's Build gets the
    /// MapPrestigeSelection published here.
    /// </summary>
    public IEnumerable<MapScenePart> Parts => [new("Prestige selection", MapScenePlace.LowestCostToPrestige, MapSceneOrder.AtLowestCostToPrestige.PrestigeSelection, Build)];

    /// <summary>
    /// Declares what Build publishes on its last line; change the two together.
    /// </summary>
    public IEnumerable<Type> Publishes => [typeof(MapPrestigeSelection)];

    /// <summary>
    /// Build fills this and Items through the indexer, so a repeated key replaces the earlier entry
    /// instead of throwing. The controllers below are null until Build has reached them.
    /// </summary>
    public Dictionary<District, LowestCostToPrestigeFactoryModel> LowestCostModels { get; } = new();
    public PrestigeSelectionController? Selection { get; private set; }
    public PanelController? SelectionPanel { get; private set; }
    public PanelController? ConfirmationPanel { get; private set; }
    public Dictionary<Factory, PrestigeSelectionItemView> Items { get; } = new();

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var prestige = map.Get<MapPrestigeControllers>();
        // Keeps the order of SupportedFactoriesInMap, which later decides the order inside a
        // district. Each factory that passes must also have an entry in bundles, since the lookups
        // below use the indexer and throw on a missing key.
        var factories = MapSceneInitializer.SupportedFactoriesInMap.Where(f => prestige.Controllers.ContainsKey(f)).ToList();
        var lowestCost = new LowestCostToPrestigeFactory(d, frames);
        var resources = new ResourceImporter([tables.Get<ResourceEntity>(), tables.GetEvent<ResourceEntity>()],
            [tables.Get<SlotResourceEntity>(), tables.GetEvent<SlotResourceEntity>()]);
        // Has to come before the item loop, which asks the importer for each factory's resource to
        // choose its icon.
        resources.Initialize();
        // One model per district that has at least one listed factory. The whole dictionary is
        // passed to the controllers next and read again for the badges, so it must be filled
        // before either.
        foreach (var district in factories.Select(f => f.ToDistrict()).Distinct())
            LowestCostModels[district] = lowestCost.CreateLowestCostToPrestigeFactoryModel();
        lowestCost.CreateDistrictLowestCostToPrestigeFactoryControllers(
            factories.Select(f => new KeyValuePair<Factory, LevelModel>(f, bundles[f].PrestigeLevelMcBundle.Model)).ToList(), map.FactoryOwnershipModels, LowestCostModels);
        // Model and controller are both tied to the map's disposer and end with the scene. The
        // confirmation and all items share this one controller.
        Selection = new PrestigeSelectionController(new PrestigeSelectionModel().AddTo(d), prestige.Controllers).AddTo(d);

        // Both panels are stackable, as the confirmation opens while the selection is still
        // showing. The dark fader is off because Frame draws its own dimming, and the close button
        // is off because Close adds one to the card.
        var confirmation = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        ConfirmationPanel = confirmation.Controller;
        var confirm = BuildConfirmation(sceneRoot.RootTransform);
        Visible(confirm.SceneObject, confirmation.Model, confirmation.Controller, d);
        confirm.Selection = Selection;
        confirm.Panel = confirmation.Controller;
        // Find instead of Get, so a map without a banner controller leaves this null.
        confirm.Banner = map.Find<PopUpBannerController>();
        confirm.Initialize(d);

        var selection = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        SelectionPanel = selection.Controller;
        var (root, list, close, scroll) = BuildPanel(sceneRoot.RootTransform, d);
        RememberScrollPosition(selection.Model, scroll, d);
        Visible(root, selection.Model, selection.Controller, d);
        close.OnClickAsObservable().Subscribe(_ => selection.Controller.Close(CloseSource.UiInteraction)).AddTo(d);
        District? shown = null;
        // Sorting by district makes each district's factories adjacent, which the header check
        // below depends on. OrderBy is stable, so factories of one district keep their order from
        // the list above.
        foreach (var factory in factories.OrderBy(f => (int)f.ToDistrict()))
        {
            var district = factory.ToDistrict();
            // shown starts as null, which differs from any district, so the first factory also
            // gets a header. With factories of districts 1, 1, 2 the headers come before the first
            // and the third item.
            if (shown != district)
            {
                shown = district;
                DistrictHeader(list, district, visuals.GetDistrictBannerColor(district), map.FactoryOwnershipModels[district.GetFirstFactory()], d);
            }
            var item = BuildItem(list, factory);
            var bundle = bundles[factory];
            // The item and its badge get all their inputs here, and only then are they
            // initialized, so that they find their models in place. Add any new input above the
            // Initialize calls.
            item.Factory = factory;
            item.Selection = Selection;
            item.PrestigeModel = bundle.PrestigeModel;
            item.LevelModel = bundle.PrestigeLevelMcBundle.Model;
            item.Ownership = map.FactoryOwnershipModels[factory];
            item.Confirmation = confirmation.Controller;
            // A factory without an idle model still gets its item, with null as its idle cash
            // source.
            item.IdleCashPerSecond = map.IdleModels.TryGetValue(factory, out var idle) ? idle.BoostedIdleCashPerSecond : null;
            item.StarIconSprite = config.PrestigeCurrencyIcon;
            item.ResourceIconSprite = IconNames.Resource(resources.GetImportResourceForFactory(factory));
            var badge = item.NextPrestigeBadge!;
            badge.LowestCost = LowestCostModels[district];
            // A missing second factory gives null here, whereas the district's first factory is
            // looked up by indexer for the header and must be present.
            badge.SecondFactoryOwnership = map.FactoryOwnershipModels.TryGetValue(district.GetSecondFactory(), out var second) ? second : null;
            badge.Frames = frames;
            item.Initialize(d);
            badge.Initialize(d);
            Items[factory] = item;
        }

        // Added after the loop, when Items holds every button. The component skips buttons that
        // are inactive in the hierarchy, so all can be registered whatever their state.
        var settle = scroll.SceneObject.AddComponent<PrestigeSelectionListSettle>();
        settle.List = scroll;
        settle.Buttons.AddRange(Items.Values.Select(i => i.PrestigeButton!.GetComponent<RectTransform>()!));

        // Published last, so the button's step receives a finished selection. Items is passed as
        // the same dictionary instance, not as a copy.
        map.Publish(new MapPrestigeSelection(factories, selection.Controller, Items, confirm.PrestigeButton?.Transform));
    }

    /// <summary>
    /// Ties a panel's root object to its visibility model and controller. A VisibleView already on
    /// the object is reused, so a second call would not add another.
    /// </summary>
    private static void Visible(SceneObject panel, VisibleModel model, VisibleController controller, CompositeDisposable d)
    {
        var visibility = panel.GetComponent<VisibleView>() ?? panel.AddComponent<VisibleView>();
        visibility.VisibleModel = model;
        visibility.VisibleController = controller;
        visibility.Initialize(d);
    }

    /// <param name="above">Draws above the selection panel (the confirmation opens over it).</param>
    private static (SceneObject Root, SceneObject Card) Frame(Engine.Transform parent, string name, Vector2 size, bool above = false)
    {
        // The root stretches over the whole parent and carries the half-transparent black
        // backdrop, while the card holds the content. Callers need both: the root for visibility,
        // the card as parent for what they add.
        var rt = RectTransform.Create(name, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        // Sorting is overridden so this value counts instead of the position in the hierarchy. The
        // confirmation gets 10 more than the selection and so covers it.
        canvas.SortingOrder = PrestigeTemplates.PanelSortingOrder + (above ? 10 : 0);
        rt.SceneObject.AddComponent<CanvasScaler>();
        rt.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = UiBuilder.CreateImage(rt.SceneObject, "Card", size, Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        return (rt.SceneObject, card.SceneObject);
    }

    /// <summary>
    /// The value y is the distance from the card's top down to the label's top, hence the minus
    /// sign below. A label with y 30 and h 70 covers 30 to 100, so the next one can start at 110.
    /// </summary>
    private static Text Label(SceneObject parent, string name, float size, float y, float w, float h)
    {
        var t = UiBuilder.CreateText(parent, name, "", size, new(w, h), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        t.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(w, h), new Vector2(0, -y), new Vector2(0.5f, 1));
        return t;
    }

    private static Button Close(SceneObject card, string name)
    {
        // The close picture every panel uses, not a letter on a red box.
        var b = UiBuilder.CreateButton(card, name, "", new(76, 76), "close");
        b.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(76, 76), new Vector2(-48, -48));
        return b;
    }

    /// <summary>
    /// Creates the view without any model; Build sets Selection, Panel and Banner and then
    /// initializes it. On the 900 high card the cost ends 658 below the top and the button starts
    /// at 720 (900 - 60 - 120), so about 60 pixels remain for another line.
    /// </summary>
    private static PrestigeSelectionConfirmationView BuildConfirmation(Engine.Transform parent)
    {
        var (root, card) = Frame(parent, ConfirmationName, new Vector2(860, 900), above: true);
        var view = root.AddComponent<PrestigeSelectionConfirmationView>();
        view.TitleText = Label(card, "Title", 46, 30, 780, 70);
        view.ExplanationText = Label(card, "Explanation", 34, 110, 780, 150);
        view.CurrentBoostText = Label(card, "Current Boost", 34, 290, 780, 60);
        view.NextBoostText = Label(card, "Next Boost", 46, 360, 780, 70);
        // Each amount under the word that says what it is: the stars given, the cash paid.
        view.RewardLabel = Label(card, "Reward Label", 30, 436, 780, 40);
        view.StarRewardText = Label(card, "Star Reward", 46, 474, 780, 76);
        view.CashNameText = Label(card, "Cash Name", 30, 560, 780, 40);
        view.CostText = Label(card, "Cost", 34, 598, 780, 60);
        view.PrestigeButton = UiBuilder.CreateButton(card, ConfirmButtonName, "", new Vector2(420, 120), "ButtonGreen", 38);
        view.PrestigeButton.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(420, 120), new Vector2(0, 60), new Vector2(0.5f, 0));
        // The button's own text is found by its child name "Label"; First throws if no child has
        // that name.
        view.ButtonLabel = view.PrestigeButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        view.MaxLevelLabel = UiBuilder.CreateText(view.PrestigeButton.SceneObject, "Max Level", "", 34, new Vector2(400, 100), Color.White, TextAnchor.MiddleCenter);
        view.MaxLevelLabel.SceneObject.SetActive(false);
        view.CloseButton = Close(card, "Close Prestige Selection Confirmation Button");
        return view;
    }

    /// <summary>Where each game run's selection list was left, keyed by the run's prestige bundles (one set per run).</summary>
    private static readonly ConditionalWeakTable<object, StrongBox<float>> ScrollPositions = new();

    /// <summary>The list's vertical position this run, so the panel reopens where it was left, also after the map was left and built again.</summary>
    public float? RememberedScrollPosition => ScrollPositions.TryGetValue(bundles, out var box) ? box.Value : null;

    /// <summary>Shown, the list goes back to the remembered position; hidden, its position is remembered for the rest of the run.</summary>
    private void RememberScrollPosition(VisibleModel panel, ScrollRect scroll, CompositeDisposable d)
    {
        // Pairwise reports nothing until a second value arrives, so the initial state neither
        // restores nor saves. On the first opening of a run no position is stored and the list
        // stays where its layout puts it. If it is hidden at 0.4, the next opening sets Y back to
        // 0.4 a frame later and leaves X alone. The table compares bundles by reference, so
        // another dictionary instance starts fresh. Disposing d while the panel is shown saves
        // nothing by itself.
        panel.Visible.Pairwise().Subscribe(change =>
        {
            // Set once the shown list has its layout, which would otherwise move it back to the top.
            if (!change.Previous && change.Current && ScrollPositions.TryGetValue(bundles, out var remembered))
                Observable.NextFrame(frames).Subscribe(_ => scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = remembered.Value }).AddTo(d);
            else if (change.Previous && !change.Current)
                ScrollPositions.AddOrUpdate(bundles, new StrongBox<float>(scroll.NormalizedPosition.Y));
        }).AddTo(d);
    }

    private static (SceneObject Root, SceneObject List, Button Close, ScrollRect Scroll) BuildPanel(Engine.Transform parent, CompositeDisposable d)
    {
        var (root, card) = Frame(parent, PanelName, new Vector2(960, 1500));
        var title = Label(card, "Title", 46, 30, 800, 70);
        ViewLanguage.Changes.Subscribe(_ => title.Value = LocalizationService.PrestigeTitle()).AddTo(d);
        var scroll = UiBuilder.CreateScrollView(card, "Factories", new Vector2(900, 1340), new Color(0, 0, 0, 0.04f));
        // The list is anchored 30 above the card's bottom and is 1340 high, so on the 1500 high
        // card it starts 130 below the top, clear of the title that ends at 100.
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new Vector2(900, 1340), new Vector2(0, 30), new(0.5f, 0));
        var content = scroll.Content!;
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 12;
        // Children keep the sizes they were created with, 70 for a header and 200 for an item. A
        // district with three factories thus takes 706 pixels: 70 + 3 * 200 + 3 * 12 between its
        // rows.
        list.ChildControlHeight = false;
        list.ChildControlWidth = false;
        list.ChildAlignment = TextAnchor.UpperCenter;
        // Lets the content grow with its rows. The scroll range is the part of this height beyond
        // the viewport, which PrestigeSelectionListSettle also uses to turn pixels into a
        // normalized position.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return (root, content.SceneObject, Close(card, "Close Prestige Selection Button"), scroll);
    }

    /// <summary>A district's header: its name on the district's banner colour while its first factory is owned, else the name alone.</summary>
    private static void DistrictHeader(SceneObject list, District district, Color banner, IOwnershipModel firstOwned, CompositeDisposable d)
    {
        var header = UiBuilder.CreateImage(list, "District " + (int)district, new Vector2(880, 70), banner, "panel");
        header.Type = ImageType.Sliced;
        var name = UiBuilder.CreateText(header.SceneObject, "Name", "", 36, new Vector2(840, 60), Color.White, TextAnchor.MiddleCenter);
        name.RectTransform.Stretch();
        ViewLanguage.Changes.Subscribe(_ => name.Value = LocalizationService.DistrictName(district)).AddTo(d);
        firstOwned.IsPurchased.Subscribe(owned =>
        {
            // Only the banner's alpha goes to zero, so the header stays active and keeps its row
            // in the list. The name turns dark at the same time, as white needs the coloured
            // banner behind it.
            header.Color = owned ? banner : banner.WithAlpha(0);
            name.Color = owned ? Color.White : SpriteLibrary.Ink;
        }).AddTo(d);
    }

    /// <summary>
    /// Creates one row with empty texts and icons without sprites; Build supplies the data. On the
    /// left, offsets run from the card's top left corner, and the values of both lower rows start
    /// at x 314.
    /// </summary>
    private static PrestigeSelectionItemView BuildItem(SceneObject list, Factory factory)
    {
        var card = UiBuilder.CreateImage(list, ItemPrefix + factory, new Vector2(880, ItemHeight), new Color(0.93f, 0.94f, 0.96f, 1f), "panel");
        card.Type = ImageType.Sliced;
        var view = card.SceneObject.AddComponent<PrestigeSelectionItemView>();
        view.NameText = UiBuilder.CreateText(card.SceneObject, "Name", "", 34, new Vector2(480, 50), SpriteLibrary.Ink);
        view.NameText.RectTransform.Place(new Vector2(0, 1), new Vector2(480, 50), new Vector2(24, -14), new Vector2(0, 1));
        // The income factor beside the star, and under it what the factory earns a minute while away.
        view.StarIcon = UiBuilder.CreateImage(card.SceneObject, "Star", new Vector2(40, 40), Color.White);
        view.StarIcon.RectTransform.Place(new Vector2(0, 1), new Vector2(40, 40), new Vector2(24, -76), new Vector2(0, 1));
        view.StarIcon.PreserveAspect = true;
        view.BoostLabel = UiBuilder.CreateText(card.SceneObject, "Boost Label", "", 26, new Vector2(230, 40), SpriteLibrary.Ink);
        view.BoostLabel.RectTransform.Place(new Vector2(0, 1), new Vector2(230, 40), new Vector2(74, -76), new Vector2(0, 1));
        view.BoostText = UiBuilder.CreateText(card.SceneObject, "Boost", "", 30, new Vector2(250, 40), SpriteLibrary.Ink);
        view.BoostText.RectTransform.Place(new Vector2(0, 1), new Vector2(250, 40), new Vector2(314, -76), new Vector2(0, 1));
        view.IdleCashLabel = UiBuilder.CreateText(card.SceneObject, "Idle Cash Label", "", 26, new Vector2(280, 40), SpriteLibrary.Ink);
        view.IdleCashLabel.RectTransform.Place(new Vector2(0, 1), new Vector2(280, 40), new Vector2(24, -130), new Vector2(0, 1));
        view.ResourceIcon = UiBuilder.CreateImage(card.SceneObject, "Resource Icon", new Vector2(40, 40), Color.White);
        view.ResourceIcon.RectTransform.Place(new Vector2(0, 1), new Vector2(40, 40), new Vector2(314, -130), new Vector2(0, 1));
        view.ResourceIcon.PreserveAspect = true;
        view.IdleCashText = UiBuilder.CreateText(card.SceneObject, "Idle Cash", "", 30, new Vector2(220, 40), SpriteLibrary.Ink);
        view.IdleCashText.RectTransform.Place(new Vector2(0, 1), new Vector2(220, 40), new Vector2(362, -130), new Vector2(0, 1));
        // The level under the prestige button, where it stays when the button goes at the maximum level.
        view.LevelText = UiBuilder.CreateText(card.SceneObject, "Level", "", 28, new Vector2(250, 36), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        // The button is 96 high and centred on the 200 high card, so it ends 52 above the bottom.
        // The level text covers 8 to 44 above the bottom, which leaves 8 pixels between them.
        view.LevelText.RectTransform.Place(new Vector2(1, 0), new Vector2(250, 36), new Vector2(-20, 8), new Vector2(1, 0));
        var badge = UiBuilder.CreateImage(card.SceneObject, "Next Prestige Badge", new Vector2(250, 44), SpriteLibrary.Gold, "panel");
        badge.Type = ImageType.Sliced;
        // The badge's right edge is 300 from the card's right side, while the button reaches 270
        // (20 + 250), so 30 pixels separate them.
        badge.RectTransform.Place(new Vector2(1, 1), new Vector2(250, 44), new Vector2(-300, -12), new Vector2(1, 1));
        var next = view.NextPrestigeBadge = badge.SceneObject.AddComponent<NextPrestigeInDistrictView>();
        next.Factory = factory;
        next.BadgeText = UiBuilder.CreateText(badge.SceneObject, "Text", "", 26, new Vector2(240, 40), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        next.BadgeText.RectTransform.Stretch();
        view.PrestigeButton = UiBuilder.CreateButton(card.SceneObject, "Prestige " + factory + " Button", "", new Vector2(250, 96), "ButtonGreen", 32);
        view.PrestigeButton.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new Vector2(250, 96), new Vector2(-20, 0), new Vector2(1, 0.5f));
        view.ButtonLabel = view.PrestigeButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        var shine = UiBuilder.CreateImage(view.PrestigeButton.SceneObject, "Shine", new Vector2(44, 44), Color.White, "star");
        shine.RectTransform.Place(new Vector2(1, 1), new Vector2(44, 44), new Vector2(8, 8), new Vector2(1, 1));
        // The star overlaps the button's corner and must not take the taps meant for the button.
        shine.RaycastTarget = false;
        view.Shine = shine.SceneObject;
        return view;
    }
}
