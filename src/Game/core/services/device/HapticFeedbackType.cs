/*
 * Kinds of feedback passed to VibrationService.Vibrate; None is 7, so a default, unset value means
 * SelectionChange.
 */
namespace _Scripts.Core.Services.Device;

/// <summary>The kinds of haptic feedback.</summary>
public enum HapticFeedbackType
{
    SelectionChange = 0,
    LightImpact = 1,
    MediumImpact = 2,
    HeavyImpact = 3,
    Success = 4,
    Warning = 5,
    Failure = 6,
    None = 7,
}
