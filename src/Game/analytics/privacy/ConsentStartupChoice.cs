namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// How a run meets the consent flow: <see cref="Ask"/> runs it (the player's start); <see cref="Deny"/> stores a denial
/// of every service when nothing is stored yet and goes on at once (scripted and headless runs that must not wait).
/// </summary>
public enum ConsentStartupChoice
{
    Ask = 0,
    Deny = 1,
}
