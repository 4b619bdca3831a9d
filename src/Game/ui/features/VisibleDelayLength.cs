namespace _Scripts.Entities.Ui.Features;

/// <summary>How long a delayed button waits before it can be used.</summary>
public enum VisibleDelayLength
{
    Minimum = 0,
    Short = 1,
    Long = 2,
}
