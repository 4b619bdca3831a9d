using System.Text.Json.Nodes;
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
        app.MapPost("/v1/dev/faults", async context =>
        {
            var body = await JsonBody.ReadObjectAsync(context);
            var status = body.OptionalInt64("status");
            if (status is < 200 or > 599) throw new ApiException(ApiError.InvalidRequest, "'status' must be an HTTP status.");
            var delay = body.OptionalInt64("delayMs") ?? 0;
            var times = body.OptionalInt64("times") ?? 1;
            if (delay is < 0 or > 600_000 || times is < 0 or > 1_000_000)
                throw new ApiException(ApiError.InvalidRequest, "'delayMs' must be 0 to 600000 and 'times' 0 to 1000000.");
            faults.Add(new BackendFault(body.RequiredString("path", 1, 200), (int?)status, (int?)body.OptionalInt64("code"), (int)delay,
                body.OptionalBool("empty", false), (int)times));
            await JsonBody.WriteAsync(context, new JsonObject());
        });

        app.MapDelete("/v1/dev/faults", async context =>
        {
            faults.Clear();
            await JsonBody.WriteAsync(context, new JsonObject());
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
