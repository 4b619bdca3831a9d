/*
 * Carries an account's row and its linked credential kinds, filled by AccountStore.GetInfoAsync.
 */
namespace Brightworks.Backend.Storage;

internal sealed record AccountInfo(string AccountId, long CreatedMs, string DisplayName, string AvatarPath,
    bool DeviceLinked, bool PlatformLinked, bool SocialLinked);
