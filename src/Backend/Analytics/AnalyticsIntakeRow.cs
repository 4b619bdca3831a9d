namespace Brightworks.Backend.Analytics;

/// <summary>One call of an outside analytics service's stand-in: the provider, the event and its values as JSON.</summary>
public sealed record AnalyticsIntakeRow(string Provider, string EventName, string ValuesJson);
