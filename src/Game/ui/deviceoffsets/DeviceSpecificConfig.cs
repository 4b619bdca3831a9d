using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>
/// The screen-dependent layout values. Every device uses the default value of its feature; there is no device
/// detection. The defaults fit the 1080x1920 reference canvas.
/// </summary>
public sealed class DeviceSpecificConfig : AbstractConfig
{
    public IReadOnlyList<DeviceSpecificSetting> Settings { get; init; } =
    [
        new(DeviceSpecificFeature.TopHudHeightOffset, 0),
        new(DeviceSpecificFeature.MapCloseButtonTopLeftPadding, 30),
        new(DeviceSpecificFeature.TopHudHeight, 160),
        new(DeviceSpecificFeature.FactoryScrollingTopYOffset, 0),
        new(DeviceSpecificFeature.SkillTreeCoseButtonSmallScale, 1),
        new(DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding, 30),
        new(DeviceSpecificFeature.BottomHudHeight, 170),
        new(DeviceSpecificFeature.BottomHudOffset, 0),
        new(DeviceSpecificFeature.PrestigeButton, 0),
        new(DeviceSpecificFeature.SkillTreeUpgradeBottom, 0),
        new(DeviceSpecificFeature.PrestigeMapPanelOffset, 0),
    ];

    /// <summary>The override when it is not (nearly) zero, else the feature's default value; a feature without a setting fails.</summary>
    public double GetDeviceSpecificSettings(DeviceSpecificFeature deviceSpecificFeature, double overrideValue)
    {
        if (Math.Abs(overrideValue) > 0.001) return overrideValue;
        return Settings.First(s => s.Feature == deviceSpecificFeature).DefaultValue;
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The desktop has no device-specific settings for any feature.")]
    public bool HasDeviceSpecificSettings(DeviceSpecificFeature deviceSpecificFeature) => false;
}
