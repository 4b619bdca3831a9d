/*
 * Keeps the latest attribution verdict by listening to the conversion-data stream from
 * construction until disposal. Each non-null string overwrites the verdict, so a later one can
 * turn it either way.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using R3;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>The attribution state: organic once conversion data says "af_status" "Organic" (none before), and the attribution id.</summary>
public sealed class AttributionMetadata : IAttributionMetadata, IDisposable
{
    private readonly IDisposable _subscription;

    public AttributionMetadata(Observable<string?> conversionData, string id)
    {
        Id = id ?? "";
        _subscription = conversionData.Where(d => d != null).Subscribe(d =>
        {
            try
            {
                // JSON that is no object, or lacks the key, yields null and so false; a status
                // that is no string throws InvalidOperationException, caught below.
                Organic = (JsonNode.Parse(d!) as JsonObject)?["af_status"]?.GetValue<string>() == "Organic";
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                Organic = false;
            }
        });
    }

    public bool? Organic { get; private set; }
    public string Id { get; }

    public void Dispose() => _subscription.Dispose();
}
