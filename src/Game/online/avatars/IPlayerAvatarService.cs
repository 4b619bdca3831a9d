using Engine.Rendering;
using R3;

namespace _Scripts.Services.Online.Avatars;

/// <summary>Players' pictures by the avatar URL of their backend profile.</summary>
public interface IPlayerAvatarService
{
    /// <summary>The picture once (null for a player without one), then completes; fails for an address that is not the backend's.</summary>
    Observable<Sprite?> GetAvatarSprite(string? url);
}
