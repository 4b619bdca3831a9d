using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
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

/// <summary>One share of the research scene's build, the scene's own or a feature's, bound in the scene's context; its parts run over the <see cref="global::_Scripts.Entities.Skills.Research.ResearchSceneContext"/>.</summary>
public interface IResearchSceneStep : ISceneStep<ResearchScenePlace, ResearchSceneContext>;

/// <summary>
/// What the steps of one research visit share: the district shown and its first factory, the save game, the scene the
/// player came from, and the parts that steps publish for later ones, one per type.
/// </summary>
public sealed class ResearchSceneContext : SavegameSceneBuildContext
{
    public ResearchSceneContext(BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
        : base("research scene", savegame, disposer, transfer) =>
        District = transfer.District ?? Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value.ToDistrict();

    /// <summary>The district shown: the transfer's, else the last open factory's (the first step checks it is a regular district).</summary>
    public District District { get; }

    /// <summary>The district's first factory, the scene's current factory.</summary>
    public Factory Factory => District.GetFirstFactory();
}
