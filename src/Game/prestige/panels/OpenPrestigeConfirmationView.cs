/*
 * Shows, hides and fills the button from live state and opens the confirmation when it is tapped.
 * The properties must be assigned before Initialize, because Setup throws without a level model,
 * panel system or unlock state. After that, a change in any of four sources reruns one full
 * refresh, which reads the current values itself and does not rely on what was emitted.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// The floor's button that opens the prestige confirmation: shown while the prestige feature is unlocked, no panel is
/// open and the factory is not an event factory; it shines while a prestige is affordable and shows the prestige level
/// from level 1.
/// </summary>
public sealed class OpenPrestigeConfirmationView : AbstractView
{
    public Button? Button { get; set; }
    public Text? TitleText { get; set; }
    public Text? LabelText { get; set; }
    public Text? LevelText { get; set; }
    public SceneObject? Shine { get; set; }
    public SceneObject? ElementsToHide { get; set; }

    public Factory Factory { get; set; }
    public LevelModel? LevelModel { get; set; }
    public PanelSystemModel? PanelSystem { get; set; }
    public IVisibleController? Confirmation { get; set; }
    public ReadOnlyReactiveProperty<bool>? IsUnlocked { get; set; }
    /// <summary>
    /// Asked anew at each tap; when it is null, taps go through.
    /// </summary>
    public Func<bool>? IgnoresTaps { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var level = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige level.");
        var panels = PanelSystem ?? throw new InvalidOperationException(SceneObject.Name + ": no panel system.");
        var unlocked = IsUnlocked ?? throw new InvalidOperationException(SceneObject.Name + ": no unlock state.");
        // The merged sources serve only as signals. Reactive properties emit on subscription, so
        // the first refresh happens during Setup and the button does not wait for a change to get
        // its right state.
        panels.OpenPanelCount.AsUnitObservable().Merge(unlocked.AsUnitObservable()).Merge(level.LevelUpAvailable.AsUnitObservable())
            .Merge(level.Level.AsUnitObservable()).Subscribe(_ => UpdateDisplay()).AddTo(d);
        Button?.OnClickAsObservable().Subscribe(_ =>
        {
            if (IgnoresTaps?.Invoke() == true) return;
            Confirmation?.Open();
        }).AddTo(d);
    }

    private void UpdateDisplay()
    {
        // All three conditions must hold. The result switches ElementsToHide, or this view's whole
        // scene object when none is assigned.
        var show = IsUnlocked!.CurrentValue && !PanelSystem!.IsAnyPanelOpen.CurrentValue && !Factory.IsEventFactory();
        (ElementsToHide ?? SceneObject).SetActive(show);
        Shine?.SetActive(LevelModel!.LevelUpAvailable.CurrentValue);
        var level = LevelModel!.Level.CurrentValue;
        // The level text is optional and handled last; a step added below this return would be
        // skipped on a button without one.
        if (LevelText == null) return;
        // At level 0 the text is hidden, yet still written below, so it is never stale when level
        // 1 reveals it.
        LevelText.SceneObject.SetActive(level > 0);
        LevelText.Value = LocalizationService.Level(level);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.Factory(Factory);
        if (LabelText != null) LabelText.Value = LocalizationService.PrestigeTitle();
        // Guards against a missing level model, which Setup rejects but this method tolerates, and
        // rewrites the level because its wording depends on the language.
        if (LevelModel != null && LevelText != null) LevelText.Value = LocalizationService.Level(LevelModel.Level.CurrentValue);
    }

    protected override void OnDispose() { }
}
