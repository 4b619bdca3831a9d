using _Scripts.Core.Timing;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Localization.Formatting;

/// <summary>The digital clock text of the localization's time term.</summary>
public sealed class DigitalClockText : IDigitalClockText
{
    public string DigitalClockTime(double seconds) => LocalizationService.DigitalClockTime(seconds);
}
