/*
 * Creates the parts behind the "new" badges and connects them to existing views. A model holds the
 * flag, a controller raises or clears it, and a view shows it and reports when it was seen.
 * Aggregates are models too, so they can feed further aggregates or a view.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>Makes novelty models, controllers and aggregates; everything joins the scene disposer.</summary>
public sealed class NoveltyReminderFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : AbstractFactory(sceneDisposalService, currentScene)
{
    public NoveltyReminderModel CreateNoveltyReminderModel(OwnershipSavegame ownershipSavegame) => AddToScene(new NoveltyReminderModel(ownershipSavegame));

    public InMemoryNoveltyReminderModel CreateInMemoryNoveltyReminderModel() => AddToScene(new InMemoryNoveltyReminderModel());

    public AmountNoveltyReminderController CreateNoveltyReminderController(INoveltyReminderModel model, IComparableAmountModel amountModel) =>
        AddToScene(new AmountNoveltyReminderController(model, amountModel));

    /// <summary>An in-memory badge that is new while any of <paramref name="models"/> is.</summary>
    public InMemoryNoveltyReminderModel CreateNoveltyReminderAggregation(IReadOnlyList<INoveltyReminderModel> models)
    {
        var aggregate = CreateInMemoryNoveltyReminderModel();
        // The controller subscribes to each model in its constructor, which delivers the current
        // values at once, so the aggregate is already right when returned. With no models it is
        // set to false.
        AddToScene(new NoveltyReminderAggregationController(models, aggregate));
        return aggregate;
    }

    public NoveltyReminderView SetupNoveltyReminderView(NoveltyReminderView view, INoveltyReminderModel model, INoveltyReminderController? controller = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.NoveltyReminderModel = model ?? throw new ArgumentNullException(nameof(model));
        // Must be set before Initialize, since the view's set-up reads it. Without a controller
        // the badge still follows the model, but no player action clears it.
        view.NoveltyReminderController = controller;
        view.Initialize(SceneDisposer);
        return view;
    }

    public NoveltyReminderView SetupNoveltyReminderView(Engine.SceneObject sceneObject, INoveltyReminderModel model, INoveltyReminderController? controller = null) =>
        SetupNoveltyReminderView(sceneObject.GetComponent<NoveltyReminderView>() ?? throw new InvalidOperationException(sceneObject.Name + " has no NoveltyReminderView component"),
            model, controller);
}
