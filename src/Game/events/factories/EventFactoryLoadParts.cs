using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The event-ticket buffer of every load and, in an event factory, the ticket counter on the floor.</summary>
public sealed record EventTicketCounter(McBundle<CurrencyBufferModel, CurrencyBufferController> Buffer, CurrencyView? View);

/// <summary>The event factories' feature-unlock tutorial of this load.</summary>
public sealed record EventFactoryFeatureTutorial(TutorialModel Model);

/// <summary>The event factory's objectives, in the order of its save game.</summary>
public sealed record EventFactoryObjectiveModels(IReadOnlyList<IEventFactoryObjectiveModel> Models);

/// <summary>The event factory's objective pop-in and the controller that shows each completed objective in it.</summary>
public sealed record EventObjectivePopIn(PopInPanelView View, McBundle<VisibleModel, VisibleController> Visible,
    EventFactoryObjectiveNotificationController Notification);

/// <summary>What the event factory's load steps do with the scene objects they make.</summary>
internal static class EventFactorySceneObjects
{
    /// <summary>Gives a pooled view a name for this load and its pooled name back when the load goes.</summary>
    public static CurrencyView Named(CurrencyView view, string name, CompositeDisposable disposer)
    {
        var pooledName = view.SceneObject.Name;
        view.SceneObject.Name = name;
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) view.SceneObject.Name = pooledName; }).AddTo(disposer);
        return view;
    }

    /// <summary>Destroys the object with the load.</summary>
    public static void Owned(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
