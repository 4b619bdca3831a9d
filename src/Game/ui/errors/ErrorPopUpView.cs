/*
 * Keeps the pop-up's texts current and turns a click on its button into a close request. `Setup`
 * ties visibility, error code and error message to `Localize`, which rewrites every text from the
 * localization service and the model's current code. The view doesn't hide itself: the click goes
 * to the visible controller.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>
/// The error pop-up: fixed title and instructions, the error code, a generic explanation and one button to dismiss
/// it. Its texts are rebuilt on every open and close, every new error and every language change.
/// </summary>
public sealed class ErrorPopUpView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ErrorInstructionsText { get; set; }
    public Text? ErrorMessageText { get; set; }
    public Text? ErrorCodeText { get; set; }
    public Button? ContinueButton { get; set; }
    public Text? ContinueButtonText { get; set; }

    public ErrorPopUpModel? ErrorPopUpModel { get; set; }
    public VisibleController? ErrorPopUpVisibleController { get; set; }
    public IVisibleModel? VisibleModel { get; set; }

    /// <summary>
    /// An R3 reactive property emits its current value on subscription, so each model present fills
    /// the texts at once. A model that is null here gets no subscription, so it must be assigned
    /// beforehand.
    /// </summary>
    protected override void Setup()
    {
        VisibleModel?.Visible.Subscribe(_ => Localize()).AddTo(Disposer!);
        ErrorPopUpModel?.ErrorCode.Subscribe(_ => Localize()).AddTo(Disposer!);
        // The message only triggers a refresh; its content isn't displayed, as `Localize` uses the
        // generic term.
        ErrorPopUpModel?.ErrorMessage.Subscribe(_ => Localize()).AddTo(Disposer!);
        ContinueButton?.OnClickAsObservable().Subscribe(_ => ErrorPopUpVisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        Set(TitleText, LocalizationService.GetLocalizedTerm(LocaKeys.SomethingWentWrong));
        Set(ErrorInstructionsText, LocalizationService.GetLocalizedTerm(LocaKeys.ErrorPopUpInstructions));
        Set(ContinueButtonText, LocalizationService.GetLocalizedTerm(LocaKeys.Okay));
        // Without a model the code falls back to 0, the model's own starting value.
        Set(ErrorCodeText, LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ErrorCode, ErrorPopUpModel?.ErrorCode.CurrentValue ?? 0));
        Set(ErrorMessageText, LocalizationService.GetLocalizedTerm(LocaKeys.ErrorPopUpGenericMessage));
    }

    /// <summary>
    /// Lets a view with some texts unassigned still refresh the others.
    /// </summary>
    private static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }

    protected override void OnDispose() { }
}
