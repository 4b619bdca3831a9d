using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The skill tree scene's own steps, in their order: the places at which a feature's part runs (before or after the
/// scene's own step, by its order; see <see cref="global::_Scripts.Core.SceneSwitching.ScenePart{TPlace, TContext}"/>).
/// </summary>
public enum SkillTreeScenePlace
{
    SaveGamesAndCamera = 0,
    CashMapsAndParticles,
    DistrictCashBuffers,
    EventFactoryCash,
    SceneFacadeAndSuperCashBuffer,
    SkillPointBuffer,
    Hud,
    ConfirmationOverlay,
    SkillPointOffers,
    ShopOwnerships,
    PopUpBanner,
    SkillPointShop,
    MissingSkillPoints,
    Activation,
    Tree,
    VisitedFlag,
    Reset,
    SkillTutorials,
    SceneAction,
}

/// <summary>One feature's share of the skill tree scene's build, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Skills.Tree.SkillTreeSceneContext"/>.</summary>
public interface ISkillTreeSceneStep : ISceneStep<SkillTreeScenePlace, SkillTreeSceneContext>;

/// <summary>
/// What the steps of one skill-tree visit share: the factory the player came from, the save game, the scene facade, the
/// flying particles' queue, the districts' cash controllers, the tree and its shop as the tutorials read them, and the
/// parts that steps publish for later ones, one per type.
/// </summary>
public sealed class SkillTreeSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
    : SavegameSceneBuildContext("skill tree scene", savegame, disposer, transfer)
{
    /// <summary>The factory the transfer names, else the save game's last open factory; set at the first step.</summary>
    public Factory Factory { get; internal set; }

    public SkillTreeSceneAction SceneAction => SceneActionOr(SkillTreeSceneAction.None);

    /// <summary>The scene facade, from its step on.</summary>
    public SceneManagementFacade? Facade { get; internal set; }

    /// <summary>The queue of flying particles, from the particles' step on.</summary>
    public FlyingParticlesQueueController? ParticlesQueue { get; internal set; }

    /// <summary>Each district's cash controller, the event factory's from its step on.</summary>
    public DistrictCashControllers CashControllers { get; } = new();

    /// <summary>The cash-bought skill points of each district, from the offers' step on.</summary>
    public Dictionary<District, TotalSkillPointsBoughtWithCashModel> BoughtWithCash { get; internal set; } = new();

    /// <summary>The skill point shop, from its step on.</summary>
    public SkillPointShopPanel? Shop { get; internal set; }

    /// <summary>The tree's upgrade panel, its nodes and its shop button, from the tree's step on.</summary>
    public SkillUpgradePanelController? UpgradePanel { get; internal set; }
    public SkillUpgradePanelView? UpgradePanelView { get; internal set; }
    public Dictionary<int, SkillNodeView> Nodes { get; internal set; } = new();
    public Engine.UI.Button? ShopButton { get; internal set; }
}
