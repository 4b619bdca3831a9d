using _Scripts.Core;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Received;
using _Scripts.Entities.Rewards;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using Engine;
using R3;

namespace _Scripts.Entities.Startup;

/// <summary>
/// The received-currency pop-up of a scene: a store bundle that pays currencies or a recipe upgrade, completed while
/// the scene is current, shows what it brought for a few seconds. The controller serves the scene that builds it, so
/// the pop-up shows where the purchase was made. Its view is made the first time the pop-up opens, which most visits
/// never see.
/// </summary>
public sealed class CurrencyReceivedPanel(VisibleFactory visibles, IEventBus eventBus, ISceneManagementService scenes, TimeProvider clock, RewardsReceivedConfig config,
    Scenes scene, SceneRoot sceneRoot, EventSeasonSelectorModel? selector = null)
{
    public CurrencyReceivedViewModel? Model { get; private set; }
    public CurrencyReceivedViewController? Controller { get; private set; }

    /// <summary>The pop-up's view, once it has opened.</summary>
    public CurrencyReceivedView? View { get; private set; }

    public CurrencyReceivedViewController Build(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var visible = visibles.CreateVisibleMcBundle(stackable: true);
        var model = Model = new CurrencyReceivedViewModel().AddTo(disposer);
        var controller = Controller = new CurrencyReceivedViewController(model, visible.Controller, () => scenes.CurrentScene, scene, clock, eventBus).AddTo(disposer);
        View = null;
        // Made before the visible view hears of the first opening, so it shows at once.
        visible.Model.Visible.Where(v => v).Take(1).Subscribe(_ =>
        {
            var view = View = new Template<CurrencyReceivedView>(CurrencyReceivedTemplates.PanelName, r => CurrencyReceivedTemplates.Build(r, config.CurrencyReceivedSortingOrder))
                .Instantiate(sceneRoot.RootTransform);
            view.Model = model;
            if (selector != null) view.CurrentEventSeasonTheme = () => selector.CurrentEventSeasonTheme.CurrentValue;
            view.Initialize(disposer);
            visibles.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), visible.Model, visible.Controller);
        }).AddTo(disposer);
        Disposable.Create(() => View = null).AddTo(disposer);
        return controller;
    }
}
