using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// A screen or arrow that follows the current event's state: every state other than <see cref="EventFactoryState.None"/>
/// (the present one at once) shows it when <see cref="CanShowTutorial"/> allows, else hides it.
/// </summary>
public abstract class AbstractEventFactoryTutorialController : AbstractController
{
    protected AbstractEventFactoryTutorialController(EventFactorySelectorModel selector) =>
        EventFactorySelectorModel = selector ?? throw new ArgumentNullException(nameof(selector));

    public EventFactorySelectorModel EventFactorySelectorModel { get; }

    public virtual void Setup() =>
        EventFactorySelectorModel.CurrentEventState.Where(s => s != EventFactoryState.None).Subscribe(EventStateChanged).AddTo(Disposer);

    public void EventStateChanged(EventFactoryState state)
    {
        if (CanShowTutorial(state)) Show();
        else Hide();
    }

    public abstract bool CanShowTutorial(EventFactoryState state);

    public abstract void Show();

    public abstract void Hide();
}
