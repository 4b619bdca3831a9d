using System.Text;
using System.Text.Json.Nodes;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Online.Backend;
using Engine.Runtime;

namespace _Scripts.Services.Analytics.Providers;

/// <summary>
/// The outside analytics services' stand-in: each call is posted to the backend's intake (provider, event, values);
/// the service keys go in headers. A call made before the backend's address is known, or that fails, is dropped and
/// logged by provider and event only.
/// </summary>
public sealed class BackendAnalyticsIntake(IBackendAddress address, IDataPlatformWeb web, IReadOnlyDictionary<string, string> headers, IDataPlatformLogger logger) : IAnalyticsIntake
{
    public const string Path = "api/AnalyticsIntake";

    public int Sent { get; private set; }

    public void Send(string provider, string eventName, IReadOnlyDictionary<string, object?> values)
    {
        if (address.BaseUrl.CurrentValue is not { } baseUrl)
        {
            logger.Debug("The {0} event {1} was dropped: the backend is not known yet.", provider, eventName);
            return;
        }
        var body = new JsonObject { ["provider"] = provider, ["event"] = eventName, ["values"] = ToJson(values) };
        var h = new Dictionary<string, string>(headers) { ["Content-Type"] = "application/json" };
        Sent++;
        web.SendAsync(HttpMethod.Post, new Uri(baseUrl, Path).AbsoluteUri, h, Encoding.UTF8.GetBytes(body.ToJsonString()), TimeSpan.FromSeconds(60))
            .ContinueWith(t =>
            {
                if (!t.IsCompletedSuccessfully || !t.CompletedResult().IsSuccess) logger.Error("The {0} event {1} was not delivered.", null, provider, eventName);
            }, TaskScheduler.Default);
    }

    private static JsonObject ToJson(IReadOnlyDictionary<string, object?> values)
    {
        var o = new JsonObject();
        foreach (var (key, value) in values)
            o[key] = value switch
            {
                null => null,
                string s => s,
                bool b => b,
                int i => i,
                long l => l,
                double d => d,
                decimal m => m,
                _ => value.ToString(),
            };
        return o;
    }
}
