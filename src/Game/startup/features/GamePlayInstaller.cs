using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The features that every gameplay scene shares, built once per <c>GamePlayParent</c> from the loaded save game
/// and bound into its context. The order is fixed: later features take the currencies' bundles. Of the shared
/// features audio, the currencies and the skills exist yet; super workers (before the skills), the live-event
/// selectors and prestige are installed here, in that order, as they are built.
/// </summary>
public sealed class GamePlayInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<_Scripts.Entities.Ui.AudioFeatureInstaller>();
        Container.Install<CurrencyFeatureInstaller>();
        Container.Install<_Scripts.Entities.Skills.SkillFeatureInstaller>();
    }
}
