using System.Text.Json.Nodes;

namespace Brightworks.Backend.Functions;

/// <summary>Cloud functions by name. A function answers a JSON value or null; throwing <see cref="CloudScriptException"/> reports a script error.</summary>
internal sealed class CloudFunctionRegistry
{
    private readonly Dictionary<string, Func<CloudFunctionContext, Task<JsonNode?>>> _functions = new(StringComparer.Ordinal);

    public CloudFunctionRegistry Register(string name, Func<CloudFunctionContext, Task<JsonNode?>> function)
    {
        if (!_functions.TryAdd(name, function)) throw new InvalidOperationException($"Cloud function '{name}' is registered twice.");
        return this;
    }

    public bool TryGet(string name, out Func<CloudFunctionContext, Task<JsonNode?>> function) => _functions.TryGetValue(name, out function!);
}
