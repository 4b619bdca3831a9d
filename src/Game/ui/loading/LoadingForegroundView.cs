using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Loading;

/// <summary>
/// The foreground over the whole screen while a rewarded video is about to start or a store purchase is under way: a dim
/// that takes every tap, a spinner and "Loading".
/// </summary>
public sealed class LoadingForegroundView : AbstractView
{
    // Made anew by each set-up: the pooled foreground is set up again for every load, and the last load's disposer has
    // disposed the holder it was given (a disposed holder stops the spinner the moment it is handed one).
    private SerialDisposable _spin = new();

    public LoadingAnimator? Spinner { get; set; }
    public Text? LoadingText { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    /// <summary>How often the spinner turns one step; without it the spinner stands still.</summary>
    public double? SpinnerStepSeconds { get; set; }
    public TimeProvider? Clock { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the foreground has no visible model.");
        _spin = new SerialDisposable().AddTo(d);
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            _spin.Disposable = v && Spinner != null && SpinnerStepSeconds is { } step ? Spinner.Run(Clock ?? TimeProvider.System, step) : null;
        }).AddTo(d);
    }

    protected override void Localize()
    {
        if (LoadingText != null) LoadingText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Loading);
    }

    protected override void OnDispose() => _spin.Disposable = null;
}
