namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// The names of the boost builds and the order in which each scene runs them. A slot (<see cref="global::_Scripts.Entities.Boosts.Factories.IBoostBuildSlot"/>)
/// is a named place in that order that a feature outside the six boost factories fills by binding a slot of that
/// name; an unfilled slot is still passed, and logged, so the order stays the same whatever is filled.
/// </summary>
public static class BoostBuildSteps
{
    public const string CreateConsumableBoostBundles = nameof(CreateConsumableBoostBundles);
    public const string CreateConsumableBoostReceivedMvcBundle = nameof(CreateConsumableBoostReceivedMvcBundle);
    public const string CreateTimedBoostFactorModels = nameof(CreateTimedBoostFactorModels);
    public const string CreateTimedBoostFactorCollectionMcBundle = nameof(CreateTimedBoostFactorCollectionMcBundle);
    public const string CreateActiveConsumableBoostBundles = nameof(CreateActiveConsumableBoostBundles);
    public const string CreateTotalActiveConsumableBoostMcBundle = nameof(CreateTotalActiveConsumableBoostMcBundle);
    public const string CreateActiveBoostEndedPopUp = nameof(CreateActiveBoostEndedPopUp);
    public const string CreateConsumableBoostInventoryConfirmationMvcBundle = nameof(CreateConsumableBoostInventoryConfirmationMvcBundle);
    public const string CreateActiveConsumableBoostsSectionView = nameof(CreateActiveConsumableBoostsSectionView);
    public const string CreateConsumableBoostInventoryItemViews = nameof(CreateConsumableBoostInventoryItemViews);
    public const string CreateConsumableBoostBuyConfirmationView = nameof(CreateConsumableBoostBuyConfirmationView);
    public const string SetupConsumableBoostMcBundles = nameof(SetupConsumableBoostMcBundles);
    public const string CreateConsumableBoostIdleController = nameof(CreateConsumableBoostIdleController);
    public const string CreateConsumableBoostFirstExpirationController = nameof(CreateConsumableBoostFirstExpirationController);

    /// <summary>Slot: the mystery boosts' received bundle, before the boost bundles that report to it.</summary>
    public const string MysteryBoostReceivedBundleSlot = "MysteryBoostReceivedBundle";

    /// <summary>Slot: the mystery-boost bundles, after the boost bundles they draw into.</summary>
    public const string MysteryBoostBundlesSlot = "MysteryBoostBundles";

    /// <summary>Slot: the post-tutorial highlight and the factory's boost view, after the use-now prompt.</summary>
    public const string PostTutorialHighlightAndFactoryBoostViewSlot = "PostTutorialHighlightAndFactoryBoostView";

    /// <summary>Slot: the mystery-boost view factory's information bundles and shop items, after the purchase feedback.</summary>
    public const string MysteryBoostsViewFactorySlot = "MysteryBoostsViewFactory";

    /// <summary>Slot: the buy and use tutorials and the post-tutorial highlight controller.</summary>
    public const string ConsumableBoostsTutorialFactorySlot = "ConsumableBoostsTutorialFactory";

    /// <summary>Slot: the boost offer bubbles (and in an event factory the event boost offer).</summary>
    public const string ConsumableBoostOffersFactorySlot = "ConsumableBoostOffersFactory";

    /// <summary>The factory load of the Game scene.</summary>
    public static readonly IReadOnlyList<string> GameScene =
    [
        MysteryBoostReceivedBundleSlot, CreateConsumableBoostBundles, MysteryBoostBundlesSlot,
        CreateConsumableBoostReceivedMvcBundle,
        CreateTimedBoostFactorModels, CreateTimedBoostFactorCollectionMcBundle, CreateActiveConsumableBoostBundles, CreateTotalActiveConsumableBoostMcBundle,
        CreateActiveBoostEndedPopUp, CreateConsumableBoostInventoryConfirmationMvcBundle, CreateActiveConsumableBoostsSectionView,
        CreateConsumableBoostInventoryItemViews, CreateConsumableBoostBuyConfirmationView, PostTutorialHighlightAndFactoryBoostViewSlot,
        SetupConsumableBoostMcBundles, MysteryBoostsViewFactorySlot,
        ConsumableBoostsTutorialFactorySlot,
        ConsumableBoostOffersFactorySlot,
        CreateConsumableBoostIdleController,
        CreateConsumableBoostFirstExpirationController,
    ];

    /// <summary>The map and the skill tree: the history and its idle share, then the owned boosts.</summary>
    public static readonly IReadOnlyList<string> SceneWithoutFactory =
    [
        CreateTimedBoostFactorModels, CreateTimedBoostFactorCollectionMcBundle, CreateConsumableBoostIdleController,
        MysteryBoostReceivedBundleSlot, CreateConsumableBoostBundles,
    ];
}
