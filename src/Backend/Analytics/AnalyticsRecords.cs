namespace Brightworks.Backend.Analytics;

/// <summary>What the analytics intake has kept, for tests and tools: the hub's events and the stand-ins' calls.</summary>
public sealed class AnalyticsRecords
{

    internal AnalyticsRecords(AnalyticsStore store, string accessCode)
    {
        Store = store;
        AccessCode = accessCode;
    }

    internal AnalyticsStore Store { get; }

    /// <summary>The access code the endpoint provider asks for (header <c>X-Access-Code</c>).</summary>
    public string AccessCode { get; }

    public Task<IReadOnlyList<AnalyticsEventRow>> EventsAsync() => Store.EventsAsync();

    public Task<IReadOnlyList<AnalyticsIntakeRow>> IntakeAsync() => Store.IntakeAsync();
}
