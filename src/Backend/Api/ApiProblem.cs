using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>The error body of API.md as a typed result: <c>{"status", "code", "name", "message"}</c> with that HTTP status.</summary>
internal sealed class ApiProblem(ApiError error, string message) : IResult, IStatusCodeHttpResult, IContentTypeHttpResult
{
    public ApiError Error { get; } = error;

    public string Message { get; } = message;

    public int? StatusCode => Error.Status;

    public string ContentType => "application/json; charset=utf-8";

    public Task ExecuteAsync(HttpContext httpContext) => JsonBody.WriteErrorAsync(httpContext, Error, Message);
}
