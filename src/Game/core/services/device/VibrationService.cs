namespace _Scripts.Core.Services.Device;

/// <summary>Haptic feedback. The desktop has no vibration motor, so it does nothing there.</summary>
public sealed class VibrationService
{
    public void Vibrate(HapticFeedbackType feedbackType)
    {
    }
}
