using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// Builds the weekend offer's pieces of a factory load: the "Weekend Offer" widget on the HUD, which counts the offer
/// down and opens its package, and the controller that keeps the notification for Saturday 09:00. Both end with the
/// given disposer.
/// </summary>
public sealed class WeekendWidgetOfferFactory(WeekendWidgetOfferConfig config, WeekendOfferNotificationScheduler notifications, IConnectivityService connectivity,
    PanelSystemModel panelSystem, ITimeService time, TimeProvider clock)
{
    /// <summary>The widget under <paramref name="parent"/>, at the floor's left edge, level with the bubble column on the right.</summary>
    public WeekendWidgetOfferHudView CreateWeekendWidgetOfferHudView(Transform parent, ScrollableModel? scrollableModel, AbstractLimitedOfferScheduleModel limitedOfferScheduleModel,
        BundleId weekendWidgetOfferBundleId, IOfferSelectionController offerSelectionController, CompositeDisposable d)
    {
        var widget = new Template<WeekendWidgetOfferHudView>(WeekendWidgetOfferTemplates.WidgetName, WeekendWidgetOfferTemplates.Build).Instantiate(parent);
        Disposable.Create(() => { if (!widget.SceneObject.IsDestroyed) SceneObject.Destroy(widget.SceneObject); }).AddTo(d);
        widget.GetComponent<RectTransform>()!.Place(new(0, 1), WeekendWidgetOfferTemplates.Size, new(20, -480), new(0, 1));
        widget.LimitedOfferScheduleModel = limitedOfferScheduleModel;
        widget.WeekendWidgetOfferBundleId = weekendWidgetOfferBundleId;
        widget.WeekendWidgetOfferConfig = config;
        widget.ConnectivityService = connectivity;
        widget.PanelSystemModel = panelSystem;
        widget.OfferSelectionController = offerSelectionController;
        widget.ScrollableModel = scrollableModel;
        widget.Initialize(d);
        return widget;
    }

    /// <param name="bothManagersActive">Whether the factory's two managers work, one of the notification's conditions.</param>
    /// <param name="useConsumableBoostsTutorialFinished">Whether the boost tutorial is over, the other one.</param>
    public WeekendOfferPushNotifcationController CreateWeekendOfferPushNotificationController(Func<bool> bothManagersActive, Func<bool> useConsumableBoostsTutorialFinished,
        CompositeDisposable d) =>
        new WeekendOfferPushNotifcationController(notifications, time, bothManagersActive, useConsumableBoostsTutorialFinished, clock).AddTo(d);
}
