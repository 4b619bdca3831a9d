namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>A value of one feature for one device.</summary>
public sealed record DeviceSpecificFeatureSetting(DeviceType DeviceType, double Value);
