namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// How this run meets the consent flow. Bound by the program (its --consent option) or a test; when nothing is bound
/// a run on the headless host denies and a run in the window asks.
/// </summary>
public sealed record ConsentStartupOption(ConsentStartupChoice Choice)
{
    public static ConsentStartupOption Ask { get; } = new(ConsentStartupChoice.Ask);
    public static ConsentStartupOption Deny { get; } = new(ConsentStartupChoice.Deny);
}
