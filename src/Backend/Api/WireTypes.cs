using System.Reflection;
using Microsoft.AspNetCore.Http;

namespace Brightworks.Backend.Api;

/// <summary>The error body on the wire.</summary>
internal sealed record ErrorBody(int Status, int Code, string Name, string Message);

/// <summary>The empty object <c>{}</c> that routes without data answer.</summary>
internal sealed record Empty
{
    public static readonly Empty Value = new();
}

/// <summary>A request record the framework binds from the JSON body through <see cref="JsonBody.BindAsync{T}"/>.</summary>
internal interface IJsonRequest<TSelf> : IBindableFromHttpContext<TSelf> where TSelf : class, IJsonRequest<TSelf>
{
    static ValueTask<TSelf?> IBindableFromHttpContext<TSelf>.BindAsync(HttpContext context, ParameterInfo parameter) => JsonBody.BindAsync<TSelf>(context);
}

/// <summary>A body with no members the route reads: none, or any JSON object (checked as every body is).</summary>
internal sealed record EmptyRequest : IJsonRequest<EmptyRequest>;
