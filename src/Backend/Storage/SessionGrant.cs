namespace Brightworks.Backend.Storage;

/// <summary>A fresh session: the token is handed to the client once and only its hash is kept.</summary>
internal sealed record SessionGrant(string Token, long ExpiresMs, string AccountId, bool NewlyCreated);
