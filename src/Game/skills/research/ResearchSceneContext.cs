using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research scene's own steps, in their order: the places at which a feature's part runs (before or after the
/// scene's own step, by its order; see <see cref="global::_Scripts.Core.SceneSwitching.ScenePart{TPlace, TContext}"/>).
/// </summary>
public enum ResearchScenePlace
{
    DistrictSaveGameCameraAndFacade = 0,
    Hud,
    FlyingParticlesAndSuperCash,
    SkipPrices,
    ConfirmationOverlay,
    NoAdsOwnership,
    ResearchScreenAndStatus,
    FactoryOwnershipModels,
    RecipeResearch,
    BestFactoryAndTrophies,
    Factories,
    ResearchVideoRewardAndStatus,
    StatusViews,
    BannerTimeSkipAndSimulation,
}

/// <summary>One feature's share of the research scene's build, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Skills.Research.ResearchSceneContext"/>.</summary>
public interface IResearchSceneStep : ISceneStep<ResearchScenePlace, ResearchSceneContext>;

/// <summary>
/// What the steps of one research visit share: the district shown and its first factory, the save game, the scene
/// facade, the factories' ownerships and rows, the district's best factory, and the parts that steps publish for later
/// ones, one per type.
/// </summary>
public sealed class ResearchSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
    : SavegameSceneBuildContext("research scene", savegame, disposer, transfer)
{
    /// <summary>The district shown (the transfer's, a regular district) and its first factory; set at the first step.</summary>
    public District District { get; internal set; }
    public Factory Factory { get; internal set; }

    /// <summary>The scene facade, from the first step on.</summary>
    public SceneManagementFacade? Facade { get; internal set; }

    /// <summary>The stored regular factories' ownerships, from their step on.</summary>
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; } = new();

    /// <summary>The district's factories' rows on the screen, from the factories' step on.</summary>
    public Dictionary<Factory, DistrictResearchFactoryItemView> FactoryItems { get; } = new();

    /// <summary>The owned factory of the district with the highest prestige boost, from its step on.</summary>
    public BestFactoryInDistrictModel? BestFactory { get; internal set; }
}
