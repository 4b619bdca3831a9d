namespace Brightworks.Backend.Api;

/// <summary>A request that ends in a documented error; the message goes on the wire and must hold no secret.</summary>
internal sealed class ApiException(ApiError error, string message) : Exception(message)
{
    public ApiError Error { get; } = error;
}
