using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season screen's "Enter Event Button" with its caption and the line on earning season points; a click hands over
/// to its <see cref="EnterEventController"/>.
/// </summary>
public sealed class EnterEventHudView : AbstractView
{
    public Button? EnterButton { get; set; }
    public Text? ButtonText { get; set; }
    public Text? DescriptionText { get; set; }
    public EventSeasonSelectorModel? Selector { get; set; }
    public EnterEventController? Controller { get; set; }

    protected override void Setup() => EnterButton?.OnClickAsObservable().Subscribe(_ => OnEnterButtonClicked()).AddTo(Disposer!);

    public void OnEnterButtonClicked() => Controller?.EnterEvent();

    protected override void Localize()
    {
        if (ButtonText != null) ButtonText.Value = LocalizationService.GoToEvent();
        if (DescriptionText != null && Selector != null) DescriptionText.Value = LocalizationService.EarnSeasonPointsByPlayingEventFactories(Selector.CurrentEventSeasonTheme.CurrentValue);
    }

    protected override void OnDispose() { }
}
