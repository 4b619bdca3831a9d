/*
 * Carries a platform user's id and names, with no password fields.
 */
namespace Brightworks.Backend.Storage;

internal sealed record PlatformUser(string PlayerId, string UserName, string DisplayName);
