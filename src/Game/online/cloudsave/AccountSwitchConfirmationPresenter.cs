using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.SignIn;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>Asks on the scene's confirmation panel whether this device moves to the game services account's game; closing the panel declines.</summary>
public sealed class AccountSwitchConfirmationPresenter(ConfirmationController confirmation, TimeProvider time) : IAccountSwitchConfirmation
{
    public Observable<bool> Confirm(int errorCode) => Observable.Create<bool>(observer =>
    {
        var answered = false;
        void Answer(bool agreed)
        {
            if (answered) return;
            answered = true;
            observer.OnNext(agreed);
            observer.OnCompleted();
        }
        ITimer? decline = null;
        // The panel closes before a confirmation runs its action, so a close declines only once that moment has passed.
        var closed = confirmation.PanelController.OnClose.Take(1).Subscribe(_ => decline = time.CreateTimer(_ => Answer(false), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan));
        confirmation.TriggerConfirmable(new AccountSwitchConfirmationPresenter.AccountSwitchConfirmable(), new AccountSwitchConfirmationPresenter.Agree(() => Answer(true)));
        return Disposable.Create(() =>
        {
            closed.Dispose();
            decline?.Dispose();
        });
    });

    private sealed class AccountSwitchConfirmable : IConfirmableModel
    {
        public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.AccountSwitchDescription);
    }

    private sealed class Agree(Action agree) : IConfirmableController
    {
        public void ConfirmAction() => agree();
    }
}
