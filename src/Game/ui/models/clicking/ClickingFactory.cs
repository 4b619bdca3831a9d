/*
 * Fills in button views that the caller already has and then initializes them, which is why it
 * needs no pools of its own. The scroll-cancelling variant adds its scroll state and goes through
 * the same set-up.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Ui.Models.Clicking;

/// <summary>Sets up button views over their clickables.</summary>
public sealed class ClickingFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    public ButtonView SetupButtonView(ButtonView buttonView, IClickable clickable, IInteractable? interactable)
    {
        buttonView.Clickable = clickable;
        buttonView.Interactable = interactable;
        buttonView.EventBus = EventBus;
        buttonView.Initialize(SceneDisposer);
        return buttonView;
    }

    public ScrollCancellingButtonView SetupScrollCancellingButtonView(ScrollCancellingButtonView view, IClickable clickable, IInteractable? interactable, IScrollState scrollableModel)
    {
        // Set first because SetupButtonView initializes the view; while this is null, the button
        // counts as not scrolling and accepts taps.
        view.ScrollableModel = scrollableModel;
        SetupButtonView(view, clickable, interactable);
        return view;
    }
}
