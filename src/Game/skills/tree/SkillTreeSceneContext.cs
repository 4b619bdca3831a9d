using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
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

/// <summary>One share of the skill tree scene's build, the scene's own or a feature's, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Skills.Tree.SkillTreeSceneContext"/>.</summary>
public interface ISkillTreeSceneStep : ISceneStep<SkillTreeScenePlace, SkillTreeSceneContext>;

/// <summary>
/// What the steps of one skill-tree visit share: the factory the player came from, the save game, the scene the player
/// came from and what the transfer asks first, and the parts that steps publish for later ones, one per type.
/// </summary>
public sealed class SkillTreeSceneContext : SavegameSceneBuildContext
{
    public SkillTreeSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
        : base("skill tree scene", savegame, disposer, transfer) =>
        Factory = transfer.Factory ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    /// <summary>The factory the transfer names, else the save game's last open factory.</summary>
    public Factory Factory { get; }

    public SkillTreeSceneAction SceneAction => SceneActionOr(SkillTreeSceneAction.None);
}
