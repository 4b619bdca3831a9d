namespace _Scripts.Entities.Ui.Settings;

/// <summary>What the support mail says of the machine: device, system, screen, graphics memory and region.</summary>
public sealed record MailSystemInfo(string DeviceModel, string OperatingSystem, string QualityLevel, int ScreenWidth, int ScreenHeight, int GraphicsMemoryMb,
    string Region);
