using System.Text.Json.Nodes;
using Brightworks.Backend.Api;

namespace Brightworks.Backend.Functions;

/// <summary>One call of a cloud function: the caller's own account (from its session), its parameter, the services.</summary>
internal sealed record CloudFunctionContext(string AccountId, JsonNode? Parameter, BackendServices Services);
