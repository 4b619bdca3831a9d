namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>The default value of one layout feature, and the per-device values (kept, not consulted).</summary>
public sealed record DeviceSpecificSetting(DeviceSpecificFeature Feature, double DefaultValue, IReadOnlyList<DeviceSpecificFeatureSetting>? FeatureSettings = null);
