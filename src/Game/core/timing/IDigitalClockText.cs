namespace _Scripts.Core.Timing;

/// <summary>The text of a span of seconds as a digital clock, in the player's language (the timed views show it).</summary>
public interface IDigitalClockText
{
    string DigitalClockTime(double seconds);
}
