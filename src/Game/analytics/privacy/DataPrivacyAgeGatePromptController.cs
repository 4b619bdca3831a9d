using _Scripts.Core.Analytics.Privacy;
using R3;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// Runs the age gate's panel: the slider's age (truncated) is shown and allows confirming when it is old enough; the
/// toggles allow it when the above-age toggle is on and the privacy-policy toggle is absent or on. The first click of
/// the confirm button ends <see cref="WaitForAgeConsent"/>. Disposing destroys the panel.
/// </summary>
public sealed class DataPrivacyAgeGatePromptController : IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly IDataPrivacyService _privacy;
    private DataPrivacyAgeGatePromptView? _view;

    public DataPrivacyAgeGatePromptController(DataPrivacyAgeGatePromptView view, IDataPrivacyService privacy, IAgeGateLocalization texts)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        ArgumentNullException.ThrowIfNull(texts);
        view.ResetInputs();
        view.AgeSlider?.OnValueChangedAsObservable().Skip(1).Subscribe(OnAgeChanged).AddTo(_disposer);
        view.AboveAgeToggle?.OnValueChangedAsObservable().Skip(1).Subscribe(_ => OnToggleChanged()).AddTo(_disposer);
        view.PrivacyPolicyToggle?.OnValueChangedAsObservable().Skip(1).Subscribe(_ => OnToggleChanged()).AddTo(_disposer);
        view.SetTitleText(texts.GetTitleText());
        view.SetCertifyAboveAgeText(texts.GetCertifyAboveAgeText());
        view.SetCertifyTermsAndConditionsText(texts.GetCertifyTermsAndConditionsText());
        view.SetSelectYourAgeText(texts.GetSelectYourAgeText());
        view.SetConfirmingPrivacyPolicyText(texts.GetConfirmingPrivacyPolicyText());
        view.SetConfirmText(texts.GetConfirmText());
    }

    /// <summary>Completes at the confirm button's first click.</summary>
    public Task WaitForAgeConsent()
    {
        var view = _view ?? throw new ObjectDisposedException(nameof(DataPrivacyAgeGatePromptController));
        var done = new TaskCompletionSource();
        view.ConfirmButton.OnClickAsObservable().Take(1).Subscribe(_ => done.TrySetResult()).AddTo(_disposer);
        return done.Task;
    }

    /// <summary>The slider's value as a whole number (truncated); 0 without a slider.</summary>
    public int GetCurrentAge() => _view?.AgeSlider is { } slider ? (int)slider.Value : 0;

    private void OnAgeChanged(float value)
    {
        if (_view == null) return;
        var age = (int)value;
        _view.SetAgeText(age);
        _view.SetConfirmAvailability(_privacy.IsAgeAboveThreshold(age));
    }

    private void OnToggleChanged()
    {
        if (_view == null) return;
        _view.SetConfirmAvailability(_view.AboveAgeToggle is { IsOn: true } && _view.PrivacyPolicyToggle is null or { IsOn: true });
    }

    public void Dispose()
    {
        _disposer.Dispose();
        if (_view == null) return;
        var root = _view.SceneObject.Parent ?? _view.SceneObject;
        root.SetActive(false);
        Engine.SceneObject.Destroy(root);
        _view = null;
    }
}
