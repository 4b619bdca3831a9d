using _Scripts.Entities.Core;

namespace _Scripts.Services.Localization;

/// <summary>The digital clock text of the localization's time term.</summary>
public sealed class DigitalClockText : IDigitalClockText
{
    public string DigitalClockTime(double seconds) => LocalizationService.DigitalClockTime(seconds);
}
