using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>
/// The HUD's "Event Season Button": while a season runs it loads the season scene, otherwise it opens the coming-soon
/// panel; taps while the camera scrolls are ignored; it waits while a panel is open. Its dot shows while something can
/// be claimed in a running season; its icon is the premium pass's while the pass is owned in a running season.
/// </summary>
public sealed class OpenEventSeasonScreenView : AbstractView
{
    public Button? Button { get; set; }
    public Image? Icon { get; set; }
    public SceneObject? NotificationDot { get; set; }
    public Text? Label { get; set; }
    public Transform? TutorialArrowParent { get; set; }
    public bool BlockedByOpenPanels { get; set; } = true;
    public bool HiddenWhenAnyPanelOpen { get; set; }

    public PanelSystemModel? PanelSystem { get; set; }
    public ScrollableModel? Scrolling { get; set; }
    public EventSeasonObjectiveClaimAvailabilityModel? ClaimAvailability { get; set; }
    public IVisibleController? ComingSoon { get; set; }
    public EventSeasonSelectorModel? Selector { get; set; }
    public SceneManagementFacade? Facade { get; set; }
    public IOwnershipModel? PassOwnership { get; set; }
    public VisualsForAllEventSeasonsConfig? Visuals { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        PanelSystem?.IsAnyPanelOpen.Subscribe(open =>
        {
            if (BlockedByOpenPanels && Button != null) Button.Interactable = !open;
            if (HiddenWhenAnyPanelOpen) SceneObject.SetActive(!open);
        }).AddTo(d);
        Button?.OnClickAsObservable().Where(_ => Scrolling?.IsScrolling.CurrentValue != true).Subscribe(_ => OnButtonClicked()).AddTo(d);
        ClaimAvailability?.IsClaimable.Subscribe(claimable => NotificationDot?.SetActive(claimable && Selector?.IsEventSeasonRunning == true)).AddTo(d);
        if (Selector != null && PassOwnership != null)
            Selector.CurrentEventSeasonState.AsUnitObservable().Merge(PassOwnership.IsPurchased.AsUnitObservable()).Subscribe(_ => UpdateSeasonPointIconSprite()).AddTo(d);
    }

    public void OnButtonClicked()
    {
        if (Selector?.IsEventSeasonRunning == true) Facade?.ToEventSeason(EventSeasonSceneAction.None);
        else ComingSoon?.Open();
    }

    public void UpdateSeasonPointIconSprite()
    {
        if (Icon == null || Visuals == null) return;
        var premium = PassOwnership?.IsPurchased.CurrentValue == true && Selector?.IsEventSeasonRunning == true;
        Icon.WithSprite(Visuals.GetEventSeasonPassIconSprite(premium));
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.Season();
    }

    protected override void OnDispose() { }
}
