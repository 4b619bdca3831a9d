using Brightworks.Backend.Faults;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>Fault injection for tests: the routes that set faults and the step that applies them. Only mapped with the dev flag.</summary>
internal static class FaultEndpoints
{
    public const string Prefix = "/v1/dev/";

    public static void Map(IEndpointRouteBuilder app, BackendFaults faults)
    {
        var dev = app.MapGroup("/v1/dev");

        dev.MapPost("/faults", (FaultRequest body) =>
        {
            faults.Add(new BackendFault(body.Path!, (int?)body.Status, (int?)body.Code, (int)(body.DelayMs ?? 0), body.Empty ?? false, (int)(body.Times ?? 1)));
            return TypedResults.Ok(Empty.Value);
        });

        dev.MapDelete("/faults", () =>
        {
            faults.Clear();
            return TypedResults.Ok(Empty.Value);
        });
    }

    /// <summary>Applies the first matching fault; true when the request has been answered by it.</summary>
    public static async Task<bool> ApplyAsync(HttpContext context, BackendFaults faults)
    {
        var path = context.Request.Path.Value ?? "";
        if (path.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        var fault = faults.Take(path);
        if (fault == null) return false;
        if (fault.DelayMs > 0) await Task.Delay(fault.DelayMs, context.RequestAborted);
        if (fault.Status is { } status)
        {
            var error = ApiError.ForCode(status, fault.Code ?? (status >= 500 ? ApiError.ServiceUnavailable.Code : ApiError.InvalidRequest.Code));
            await JsonBody.WriteErrorAsync(context, error, "Injected fault.");
            return true;
        }
        if (fault.Empty)
        {
            context.Response.StatusCode = StatusCodes.Status200OK;
            context.Response.ContentLength = 0;
            return true;
        }
        return false;
    }
}

/// <summary>A fault to inject: which paths, which answer (an error status and code, or an empty 200), how late, how often.</summary>
internal sealed record FaultRequest(string? Path, long? Status, long? Code, long? DelayMs, bool? Empty, long? Times)
    : IJsonRequest<FaultRequest>, IValidatedRequest
{
    public void Validate()
    {
        if (Status is < 200 or > 599) throw new ApiException(ApiError.InvalidRequest, "'status' must be an HTTP status.");
        if (DelayMs is < 0 or > 600_000 || Times is < 0 or > 1_000_000)
            throw new ApiException(ApiError.InvalidRequest, "'delayMs' must be 0 to 600000 and 'times' 0 to 1000000.");
        Require.Text(Path, "path", 1, 200);
    }
}
