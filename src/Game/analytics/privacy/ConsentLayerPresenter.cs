using _Scripts.Core.Analytics.Privacy;
using Engine;
using R3;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// Shows the consent layer on its own canvas in the scene that outlives scene changes, so the layer opened at start
/// and the one reopened from the settings are the same; the first of its three buttons answers and closes it.
/// </summary>
public sealed class ConsentLayerPresenter : IConsentLayerPresenter
{
    private readonly Func<Scene> _scene;
    private readonly Func<string, string> _term;

    /// <param name="scene">Where the layer is built (the persistent scene).</param>
    /// <param name="term">The localized text of a term.</param>
    public ConsentLayerPresenter(Func<Scene> scene, Func<string, string> term)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _term = term ?? throw new ArgumentNullException(nameof(term));
    }

    /// <summary>The layer shown now (none while closed).</summary>
    public ConsentLayerView? Shown { get; private set; }

    public void Show(ConsentLayerVariant variant, IReadOnlyList<ConsentLayerService> services, IReadOnlyList<int> purposes,
        IReadOnlyList<ServiceConsentStatus> current, Action<ConsentLayerResponse> onDismiss)
    {
        ArgumentNullException.ThrowIfNull(onDismiss);
        if (Shown != null) Close();
        var view = DataPrivacyTemplates.BuildConsentLayer(_scene(), services, purposes, _term);
        foreach (var (id, toggle) in view.ServiceToggles) toggle.IsOn = current.FirstOrDefault(c => c.ServiceId == id)?.HasConsent == true;
        Shown = view;
        var answered = new CompositeDisposable();
        void Answer(ConsentLayerResponse response)
        {
            answered.Dispose();
            Close();
            onDismiss(response);
        }
        view.AcceptAllButton.OnClickAsObservable().Subscribe(_ => Answer(new(ConsentInteraction.AcceptAll,
            [.. view.ServiceToggles.Select(t => new ServiceConsentStatus(t.ServiceId, true))],
            [.. view.PurposeToggles.Select(t => new TcfPurposeConsent(t.PurposeId, true))]))).AddTo(answered);
        view.DenyAllButton.OnClickAsObservable().Subscribe(_ => Answer(new(ConsentInteraction.DenyAll,
            [.. view.ServiceToggles.Select(t => new ServiceConsentStatus(t.ServiceId, false))],
            [.. view.PurposeToggles.Select(t => new TcfPurposeConsent(t.PurposeId, false))]))).AddTo(answered);
        view.SaveButton.OnClickAsObservable().Subscribe(_ => Answer(new(ConsentInteraction.Granular,
            [.. view.ServiceToggles.Select(t => new ServiceConsentStatus(t.ServiceId, t.Toggle.IsOn))],
            [.. view.PurposeToggles.Select(t => new TcfPurposeConsent(t.PurposeId, t.Toggle.IsOn))]))).AddTo(answered);
    }

    private void Close()
    {
        if (Shown == null) return;
        var root = Shown.SceneObject.Parent ?? Shown.SceneObject;
        root.SetActive(false);
        SceneObject.Destroy(root);
        Shown = null;
    }
}
