using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>A request record that checks its members once it is bound; a fault throws <see cref="ApiException"/> (400 1000 naming the member).</summary>
internal interface IValidatedRequest
{
    void Validate();
}

/// <summary>
/// Runs <see cref="IValidatedRequest.Validate"/> on a route's bound request records before its handler sees them;
/// a route that takes none gets no filter at all.
/// </summary>
internal static class RequestValidation
{
    public static EndpointFilterDelegate Filter(EndpointFilterFactoryContext context, EndpointFilterDelegate next)
    {
        var records = context.MethodInfo.GetParameters()
            .Where(p => typeof(IValidatedRequest).IsAssignableFrom(p.ParameterType)).Select(p => p.Position).ToArray();
        if (records.Length == 0) return next;
        return invocation =>
        {
            foreach (var position in records) invocation.GetArgument<IValidatedRequest>(position).Validate();
            return next(invocation);
        };
    }
}

/// <summary>The checks request records use; each names the member as the body spells it.</summary>
internal static class Require
{
    public static string Text(string? value, string name, int minLength = 1, int maxLength = 200)
    {
        if (value == null) throw new ApiException(ApiError.InvalidRequest, $"'{name}' is required.");
        if (value.Length < minLength || value.Length > maxLength)
            throw new ApiException(ApiError.InvalidRequest, $"'{name}' must have {minLength} to {maxLength} characters.");
        return value;
    }

    public static T Present<T>(T? value, string name) where T : class =>
        value ?? throw new ApiException(ApiError.InvalidRequest, $"'{name}' is required.");

    public static long Present(long? value, string name) =>
        value ?? throw new ApiException(ApiError.InvalidRequest, $"'{name}' is required.");

    /// <summary>1 to <paramref name="maxLength"/> of the characters A-Z a-z 0-9 . _ -.</summary>
    public static string Identifier(string? value, string name, int maxLength)
    {
        var id = Text(value, name, 1, maxLength);
        if (!id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            throw new ApiException(ApiError.InvalidRequest, $"'{name}' must have 1 to {maxLength} of the characters A-Z a-z 0-9 . _ -.");
        return id;
    }
}
