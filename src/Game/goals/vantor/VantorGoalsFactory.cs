using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Views;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>
/// Builds the Vantor goal chain of a scene from the save game: the selection, one bundle per saved goal, the controller
/// that chooses the current goal, and the goal's item view (in the goal menu or a pop-in). Every scene that shows goals
/// builds them the same way, so all see one state; without a reward facade (the scenes that only show goals) nothing
/// can be claimed. Everything goes into the given disposer.
/// </summary>
public sealed class VantorGoalsFactory(VantorGoalsObjectivesImporter vantorGoals, VantorGoalsRequirementsImporter vantorRequirements, InSessionGoalsConfig config)
{
    public VantorGoalSelectionModel CreateVantorGoalSelectionModel(CompositeDisposable d) => new VantorGoalSelectionModel().AddTo(d);

    /// <summary>One bundle per stored goal, in stored order; a goal the table no longer has stays in the save and is skipped.</summary>
    public List<VantorGoalObjectiveBundle> CreateVantorGoalObjectiveBundles(VantorGoalsObjectiveSavegame savegame, VantorGoalSelectionModel selection,
        IRewardProcessorFacade? rewards, AbstractCurrencyController? cash, ILogger? logger, CompositeDisposable d) =>
        savegame.AllVantorGoalObjectives.Where(entry => vantorGoals.Has(entry.ClaimableObjectiveSavegame.ObjectiveSavegame.ObjectiveId.Value))
            .Select(entry => CreateVantorGoalObjectiveBundle(entry, selection, rewards, cash, logger, d)).ToList();

    private VantorGoalObjectiveBundle CreateVantorGoalObjectiveBundle(VantorGoalObjectiveSavegame entry, VantorGoalSelectionModel selection,
        IRewardProcessorFacade? rewards, AbstractCurrencyController? cash, ILogger? logger, CompositeDisposable d)
    {
        var model = new VantorGoalObjectiveModel(entry.ClaimableObjectiveSavegame, vantorGoals, vantorGoals).AddTo(d);
        var progress = new ObjectiveProgressionModel(entry.CurrencySavegame).AddTo(d);
        var id = model.ObjectiveId;
        var district = new ObjectiveRequirementModel<District>(id, vantorRequirements.Districts);
        var factory = new ObjectiveRequirementModel<Factory>(id, vantorRequirements.Factories);
        var level = new ObjectiveRequirementModel<int>(id, vantorRequirements.Levels);
        new VantorGoalObjectiveRequirementController(model, progress, level, selection).AddTo(d);
        var claim = new InSessionGoalObjectiveClaimableController(model, model, rewards, cash, logger).AddTo(d);
        return new VantorGoalObjectiveBundle(model, model, claim, progress, factory, district, level);
    }

    public VantorGoalSelectionController CreateVantorGoalSelectionController(VantorGoalSelectionModel selection, IReadOnlyList<VantorGoalObjectiveBundle> bundles,
        FrameProvider frames, CompositeDisposable d) => new VantorGoalSelectionController(selection, bundles, frames).AddTo(d);

    /// <summary>
    /// The current goal's card under <paramref name="parent"/>: in the goal menu it flies a claimed reward with
    /// <paramref name="flyReward"/>; in a pop-in (<paramref name="isPopIn"/>) it only shows the goal. Destroyed with the disposer.
    /// </summary>
    public VantorGoalItemView CreateVantorGoalItemView(Engine.Transform parent, VantorGoalSelectionModel selection, Factory currentFactory,
        Action<IRewardItemModel, Vector2>? flyReward, bool isPopIn, CompositeDisposable d)
    {
        var view = GoalViewTemplates.CreateItem<VantorGoalItemView>(parent, GoalViewTemplates.VantorItemName);
        view.Config = config;
        view.Selection = selection;
        view.CurrentFactory = currentFactory;
        view.FlyReward = flyReward;
        view.IsPopIn = isPopIn;
        view.Initialize(d);
        GoalPopInsBuilder.Owned(view.SceneObject, d);
        return view;
    }
}
