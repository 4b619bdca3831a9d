namespace Brightworks.Backend.Analytics;

/// <summary>One event the hub accepted: its id, name, sequence number and the record as sent.</summary>
public sealed record AnalyticsEventRow(string EventId, string EventName, long? SequenceNumber, string Body);
