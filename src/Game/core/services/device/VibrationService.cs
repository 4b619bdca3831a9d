using System.Diagnostics.CodeAnalysis;

namespace _Scripts.Core.Services.Device;

/// <summary>Haptic feedback. The desktop has no vibration motor, so it does nothing there.</summary>
public sealed class VibrationService
{
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The desktop has no vibration motor: no kind of feedback is played.")]
    public void Vibrate(HapticFeedbackType feedbackType)
    {
    }
}
