using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Assets;

namespace Game.Tests.Ui;

/// <summary>The UI shell's configuration files as shipped, loaded and checked the way start-up does.</summary>
public static class ShippedUiConfigs
{
    public static AssetLoader Assets() => new(AssetLoader.DefaultContentRoot);

    public static SettingsConfig Settings() => SettingsConfig.Load(Assets());

    public static RateUsConfig RateUs() => RateUsConfig.Load(Assets(), Settings());

    public static TutorialConfig Tutorial() => TutorialConfig.Load(Assets());
}
