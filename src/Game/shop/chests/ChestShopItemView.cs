/*
 * Fills a chest card's pictures, colours and texts from its model, chest config and settings row,
 * and leaves the purchase button to a setup strategy. The model, the config and the strategy must
 * be assigned before Setup runs, or it throws naming the scene object. Setup runs the strategy,
 * applies the visuals once, then subscribes to the card count, and each change of that count
 * redoes the texts through Localize. The UI parts may be missing, since card layouts differ, so
 * each is checked before use.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// A chest card of a shop: banner, chest picture, guaranteed card count and contents, and the purchase button whose
/// behaviour and label its setup strategy gives. Small chests show no contents preview; the thunder chest shows its
/// big picture and "at least" its card count.
/// </summary>
public sealed class ChestShopItemView : AbstractView
{
    public SceneObject? PreviewContainer { get; set; }
    public Text? BannerText { get; set; }
    public Text? TotalNumberOfCardsText { get; set; }
    public Text? ContainerLabelText { get; set; }
    public Text? ContentsText { get; set; }
    public Image? BannerImage { get; set; }
    public Image? BackgroundImage { get; set; }
    public Image? ChestIconImage { get; set; }
    public Image? ChestIconBigImage { get; set; }
    public Image? SparklesImage { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseButtonText { get; set; }

    /// <summary>
    /// The settings row may stay null: the card then keeps its built colours and its contents text
    /// is empty. The other three are required by Setup.
    /// </summary>
    public ChestConfig? ChestConfig { get; set; }
    public ChestShopItemsConfig.ChestShopItemSetting? ChestShopItemSetting { get; set; }
    public ChestShopItemModel? ChestShopItemModel { get; set; }
    public IChestShopSetupStrategy? ChestShopSetupStrategy { get; set; }

    public ChestType ChestType => Model.ChestType;
    /// <summary>
    /// Reads the type through Model, so it throws when no model is assigned.
    /// </summary>
    public bool ShowContentPreview => ChestType is not (Core.SuperWorkers.Enums.ChestType.Small or Core.SuperWorkers.Enums.ChestType.SmallFree);

    private ChestShopItemModel Model => ChestShopItemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the chest item has no model.");

    protected override void Setup()
    {
        var strategy = ChestShopSetupStrategy ?? throw new InvalidOperationException(SceneObject.Name + ": the chest item has no setup strategy.");
        // Runs before the subscription below, because that subscription calls Localize, which in
        // turn calls the strategy's Localize and so needs it already set up.
        strategy.Setup(this, Disposer!);
        SetVisuals();
        // The reactive property emits its current value on subscribing, so this also writes the
        // first texts. Later emissions cover an overridden card amount, as when the model's
        // OverrideCardAmount is called.
        Model.TotalNumberOfCards.Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    /// <summary>
    /// Runs once per Setup, so a row or config assigned afterwards doesn't change the pictures or
    /// colours.
    /// </summary>
    private void SetVisuals()
    {
        var config = ChestConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the chest item has no chest config.");
        var sprite = config.GetChestSprite(ChestType);
        var thunder = ChestType == Core.SuperWorkers.Enums.ChestType.Thunder;
        if (ChestIconImage != null)
        {
            // Both pictures receive the sprite, but exactly one is active: the big one for the
            // thunder chest, the normal one otherwise.
            ChestIconImage.WithSprite(sprite);
            ChestIconImage.SceneObject.SetActive(!thunder);
        }
        if (ChestIconBigImage != null)
        {
            ChestIconBigImage.WithSprite(sprite);
            ChestIconBigImage.SceneObject.SetActive(thunder);
        }
        if (ChestShopItemSetting is { } row)
        {
            // ColourOf turns the row's hex text into a tint and falls back to white when it can't
            // be parsed.
            if (BannerImage != null) BannerImage.Color = ChestShopItemsConfig.ColourOf(row.Banner);
            if (BackgroundImage != null) BackgroundImage.Color = ChestShopItemsConfig.ColourOf(row.Background);
        }
        SparklesImage?.SceneObject.SetActive(!thunder);
    }

    protected override void Localize()
    {
        // Without a model or a Disposer the card isn't set up yet, so this returns quietly where
        // the Model property would throw.
        if (ChestShopItemModel is not { } model || Disposer == null) return;
        if (BannerText != null) BannerText.Value = LocalizationService.ChestTypeBanner(model.ChestType);
        if (ContainerLabelText != null) ContainerLabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Guaranteed);
        // Takes the count from the model rather than the settings row, so an override shows here
        // while the contents lines keep the row's amounts.
        var cards = model.TotalNumberOfCards.CurrentValue;
        if (TotalNumberOfCardsText != null)
            TotalNumberOfCardsText.Value = model.ChestType == Core.SuperWorkers.Enums.ChestType.Thunder ? LocalizationService.AtLeastAmountOfCards(cards) : LocalizationService.NumberOfCards(cards);
        LocalizeContents();
        ChestShopSetupStrategy?.Localize();
    }

    private void LocalizeContents()
    {
        PreviewContainer?.SetActive(ShowContentPreview);
        if (ContentsText == null) return;
        // Clears the text as well as hiding its container, so a card without a preview container
        // still shows no contents.
        ContentsText.Value = ShowContentPreview ? ContentsLines(ChestShopItemSetting) : "";
    }

    /// <summary>One line per rarity pair of the row: rare and epic cards, worded for the thunder chest or any other.</summary>
    public static string ContentsLines(ChestShopItemsConfig.ChestShopItemSetting? row)
    {
        // Lines follow the row's own order. For a chest other than thunder, Rare 5 then Epic 1
        // gives a line for five rare cards and one for an increased epic chance; only that rare
        // line uses an amount. Other rarities add nothing, and an empty list gives an empty
        // string.
        if (row == null) return "";
        var thunder = row.ChestType == Core.SuperWorkers.Enums.ChestType.Thunder;
        var lines = new List<string>();
        foreach (var pair in row.NumberOfCardsPerRarity)
            switch (pair.Rarity)
            {
                case WorkerRarity.Rare:
                    lines.Add(thunder ? LocalizationService.IncreasedChanceForRareCards() : LocalizationService.XRareCards(pair.Amount));
                    break;
                case WorkerRarity.Epic:
                    lines.Add(thunder ? LocalizationService.ThunderCardSingular() : LocalizationService.IncreasedChanceForEpicCards());
                    break;
            }
        return string.Join("<br>", lines);
    }

    /// <summary>
    /// The card count subscription is tied to Disposer, so the view has nothing of its own to
    /// release here.
    /// </summary>
    protected override void OnDispose() { }
}
