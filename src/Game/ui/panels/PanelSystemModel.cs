using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// The scene-wide panel state: which panels are open (the count is the size of that set, so a panel that closes
/// after a reset can never take it below zero), whether the last opened panel wants the external close button and
/// whether delayed, and how dark it wants the fader.
/// </summary>
public sealed class PanelSystemModel : AbstractModel
{
    private readonly HashSet<object> _openPanels = new(ReferenceEqualityComparer.Instance);
    private readonly ReactiveProperty<int> _openPanelCount = new(0);
    private readonly ReactiveProperty<bool> _externalCloseButton = new(false);
    private readonly ReactiveProperty<bool> _delayExternalCloseButton = new(false);
    private readonly ReactiveProperty<double> _faderOpacity = new(0);

    public PanelSystemModel()
    {
        _openPanelCount.AddTo(Disposer);
        _externalCloseButton.AddTo(Disposer);
        _delayExternalCloseButton.AddTo(Disposer);
        _faderOpacity.AddTo(Disposer);
        IsAnyPanelOpen = _openPanelCount.Select(count => count > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> OpenPanelCount => _openPanelCount;
    public ReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }
    public ReadOnlyReactiveProperty<bool> ExternalCloseButton => _externalCloseButton;
    public ReadOnlyReactiveProperty<bool> DelayExternalCloseButton => _delayExternalCloseButton;
    public ReadOnlyReactiveProperty<double> FaderOpacity => _faderOpacity;

    /// <summary>Counts <paramref name="panel"/> as open; a panel already counted is not counted twice.</summary>
    public void IncrementOpenPanelCount(object panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (_openPanels.Add(panel)) _openPanelCount.Value = _openPanels.Count;
    }

    /// <summary>Counts <paramref name="panel"/> as closed; a panel that is not counted changes nothing.</summary>
    public void DecrementOpenPanelCount(object panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (_openPanels.Remove(panel)) _openPanelCount.Value = _openPanels.Count;
    }

    public void UpdateExternalCloseButton(bool useCloseButton) => _externalCloseButton.Value = useCloseButton;

    public void SetDelayExternalCloseButton(bool delay) => _delayExternalCloseButton.Value = delay;

    public void UpdateFaderOpacity(double opacity) => _faderOpacity.Value = opacity;

    /// <summary>Forgets every open panel: the count is 0.</summary>
    public void ResetPanelCount()
    {
        _openPanels.Clear();
        _openPanelCount.Value = 0;
    }
}
