using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// Builds the prestige scene (the trophy room) when its context starts, with the scene root hidden meanwhile: the steps
/// bound in the scene's context run at the places of <see cref="PrestigeScenePlace"/>, in its order, over the visit's
/// <see cref="Context"/>. The room's own steps (<see cref="TrophyRoomPrestigeSceneStep"/> and the trophy steps beside it)
/// build the scene facade and activation, the trophy save game and the camera, the prestige the tutorials read, particles
/// and counters' buffers, the trophy set over the game-wide prestige currency, the view, the unlock, successful, salvage
/// and upgrade panels, the HUD with its close button and the star and super-cash counters, the trophy section, the
/// at-least-one flags, the trophy tutorials and the offers, and last announce on the bus that the room is built; the
/// features' steps (the purchase sheet, the barrier trophy offer, the loading foreground, the goals' pop-ins) run before
/// or after them at their places. What the steps publish is read here by type.
/// </summary>
public sealed class PrestigeSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories,
    BaseSavegame baseSavegame, SceneTransferArguments transfer, PrestigeSceneFactory scene, IReadOnlyList<IPrestigeSceneStep> featureSteps)
    : ChildSceneInitializer<PrestigeScenePlace, PrestigeSceneContext>(initTimeTracker, sceneRoot, allFactories, featureSteps)
{
    /// <summary>The trophy room's HUD sorts over the room and under its panels.</summary>
    public const int HudSortingOrder = 6;

    /// <summary>
    /// The trophy list's vertical position (0 bottom, 1 top) to which the upgrade-first-trophy tutorial's start scrolls
    /// it: the top, where the owned trophies' tiles (the ones that can be levelled) stand, under the offer row.
    /// </summary>
    public const float UpgradeTutorialScrollPosition = 1f;

    /// <summary>What the visit's steps share: the factory, the save game and what they have built so far, by type.</summary>
    public override PrestigeSceneContext Context { get; } =
        new(baseSavegame, (scene ?? throw new ArgumentNullException(nameof(scene))).SceneDisposer, transfer);

    public Factory Factory => Context.Factory;
    public Scenes LastScene => Context.LastScene;

    public TrophiesBundle? Bundle => Context.Find<TrophiesBundle>();
    public AbstractView? LoadingForeground => Context.Find<StorePurchaseForegroundView>()?.View;
    /// <summary>The prestige the trophy tutorials read: the factory's own, for an event factory the first factory's.</summary>
    public PrestigeModel? Prestige => Context.Find<PrestigeModel>();
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public TrophyPurchaseModel? SelectedForSalvage => Context.Find<TrophySalvageSelection>()?.Selected;
    public TrophyUnlockPanelController? UnlockPanel => Context.Find<TrophyUnlockPanelController>();
    public TrophySalvageController? Salvage => Context.Find<TrophySalvaging>()?.Controller;
    public CountModel? SalvageCount => Context.Find<TrophySalvaging>()?.Count;
    public TrophyUpgradeController? Upgrade => Context.Find<TrophyUpgradeController>();
    public PrestigeTrophySectionView? Section => Context.Find<PrestigeTrophySectionView>();
    public HudView? Hud => Context.Find<TrophyRoomHud>()?.View;
    public TrophyUnlockPanelView? UnlockPanelView => Context.Find<TrophyUnlockPanelView>();
    public TrophyUpgradePanelView? UpgradePanelView => Context.Find<TrophyUpgradePanelView>();
    public BoughtAtLeastOneTrophyModel? Bought => Context.Find<BoughtAtLeastOneTrophyModel>();
    public UpgradeAtLeastOneTrophyModel? Upgraded => Context.Find<UpgradeAtLeastOneTrophyModel>();
    public TutorialModel? BuyFirstTrophyTutorial => Context.Find<TrophyTutorials>()?.BuyFirst;
    public TutorialModel? UpgradeTrophyTutorial => Context.Find<TrophyTutorials>()?.Upgrade;
    public TutorialModel? UpgradeTrophyPanelTutorial => Context.Find<TrophyTutorials>()?.UpgradePanel;
    public PrestigeOfferContainerView? OfferContainer => Context.Find<TrophyOfferContainer>()?.View;
    public PrestigeOfferContainerView? BarrierOfferContainer => Context.Find<BarrierTrophyOfferContainer>()?.Container;
}
