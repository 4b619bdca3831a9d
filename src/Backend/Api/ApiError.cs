/*
 * Holds the table of failures the API can answer with, pairing an HTTP status with a backend code
 * and a name. Handlers pick one of the shared instances and carry it in an ApiException or return
 * it in an ApiProblem, which hands it to JsonBody.WriteErrorAsync. ForCode goes the other way,
 * from bare numbers to an entry, for the faults that FaultEndpoints injects. A backend code alone
 * does not identify an entry: 400 InvalidRequest and 403 InsufficientPermissions share 1000.
 */
namespace Brightworks.Backend.Api;

/// <summary>One kind of failure on the wire: its HTTP status, backend code and name.</summary>
internal sealed record ApiError(int Status, int Code, string Name)
{
    public static readonly ApiError InvalidRequest = new(400, 1000, "InvalidRequest");
    public static readonly ApiError NotAuthenticated = new(401, 1074, "NotAuthenticated");
    public static readonly ApiError InvalidCredentials = new(401, 1006, "InvalidCredentials");
    public static readonly ApiError InvalidAuthCode = new(400, 1007, "InvalidAuthCode");
    public static readonly ApiError InvalidSocialToken = new(400, 1013, "InvalidSocialToken");
    public static readonly ApiError InsufficientPermissions = new(403, 1000, "InsufficientPermissions");
    public static readonly ApiError AccountNotFound = new(404, 1001, "AccountNotFound");
    public static readonly ApiError NotFound = new(404, 1002, "NotFound");
    public static readonly ApiError FunctionNotFound = new(404, 1003, "FunctionNotFound");
    public static readonly ApiError MethodNotAllowed = new(405, 1008, "MethodNotAllowed");
    public static readonly ApiError AccountAlreadyLinked = new(409, 1011, "AccountAlreadyLinked");
    public static readonly ApiError LinkedAccountAlreadyClaimed = new(409, 1012, "LinkedAccountAlreadyClaimed");
    public static readonly ApiError UserNameTaken = new(409, 1009, "UserNameTaken");
    public static readonly ApiError RequestTooLarge = new(413, 1005, "RequestTooLarge");
    public static readonly ApiError InternalError = new(500, 1010, "InternalError");
    public static readonly ApiError ServiceUnavailable = new(503, 1123, "ServiceUnavailable");

    /// <summary>
    /// Must stay below the fields it lists: static initializers run in textual order, so above them
    /// it would hold nulls and ForCode would throw. An error left out of this list still works in
    /// handlers, but ForCode cannot name it.
    /// </summary>
    private static readonly ApiError[] All =
    [
        InvalidRequest, NotAuthenticated, InvalidCredentials, InvalidAuthCode, InvalidSocialToken, InsufficientPermissions,
        AccountNotFound, NotFound, FunctionNotFound, MethodNotAllowed, AccountAlreadyLinked, LinkedAccountAlreadyClaimed,
        UserNameTaken, RequestTooLarge, InternalError, ServiceUnavailable,
    ];

    /// <summary>The error of a backend code (the first of its name for shared codes), or one named "Error" for an unknown code.</summary>
    public static ApiError ForCode(int status, int code)
    {
        var exact = All.FirstOrDefault(e => e.Code == code && e.Status == status);
        if (exact != null) return exact;
        // Here the order of All decides: ForCode(418, 1000) meets InvalidRequest before
        // InsufficientPermissions and returns a copy with status 418, leaving the shared instance
        // unchanged.
        var byCode = All.FirstOrDefault(e => e.Code == code);
        return byCode == null ? new ApiError(status, code, "Error") : byCode with { Status = status };
    }
}
