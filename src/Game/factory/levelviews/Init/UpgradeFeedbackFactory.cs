/*
 * Copies a punch strength and duration from the shared config into an existing
 * PunchScaleEffectView. The two public methods differ only in which config entry they pass to the
 * private Setup, which does the copying. Nothing is initialized or played here.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tweeners;

namespace _Scripts.Entities.FactoryFloor.LevelViews.Init;

/// <summary>Gives punch-scale effects their level-up or currency settings.</summary>
public sealed class UpgradeFeedbackFactory : AbstractViewFactory
{
    private readonly PunchScaleEffectConfig _punchScaleEffectConfig;

    public UpgradeFeedbackFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        PunchScaleEffectConfig punchScaleEffectConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _punchScaleEffectConfig = punchScaleEffectConfig ?? throw new ArgumentNullException(nameof(punchScaleEffectConfig));
    }

    protected override void SetupViewPools() { }

    public PunchScaleEffectView SetupLevelUpPunchView(PunchScaleEffectView view) => Setup(view, _punchScaleEffectConfig.LevelUpPunchConfig);

    public PunchScaleEffectView SetupCurrencyPunchView(PunchScaleEffectView view) => Setup(view, _punchScaleEffectConfig.CurrencyPunchConfig);

    /// <summary>
    /// Writes both values of the pair onto the view that was passed in and returns that same
    /// instance. The values are copied once, so a later change of the config entry reaches a view
    /// only by another call.
    /// </summary>
    private static PunchScaleEffectView Setup(PunchScaleEffectView view, (float Punch, float Duration) setting)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Punch = setting.Punch;
        view.Duration = setting.Duration;
        return view;
    }
}
