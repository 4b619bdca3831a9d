namespace _Scripts.Entities.Ui.DeviceOffsets;

/// <summary>Devices with layout values of their own (not consulted: every device uses the default values).</summary>
public enum DeviceType
{
    iPhoneX = 1,
}
