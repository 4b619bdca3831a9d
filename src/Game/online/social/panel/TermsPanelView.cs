using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>The terms shown before the social login; confirming starts the login and closes the panel at once.</summary>
public sealed class TermsPanelView : AbstractView
{
    public Button? AwesomeButton { get; set; }
    public SocialStatusController? StatusController { get; set; }
    public VisibleController? TermsVisibleController { get; set; }

    protected override void Setup() =>
        AwesomeButton?.OnClickAsObservable().Subscribe(_ =>
        {
            StatusController?.TriggerLogin();
            TermsVisibleController?.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer!);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
