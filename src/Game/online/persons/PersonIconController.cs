using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Avatars;
using Engine.Rendering;
using R3;

namespace _Scripts.Services.Online.Persons;

/// <summary>A person's picture by the avatar address, from the avatar service (cached there; may fail).</summary>
public sealed class PersonIconController(IPlayerAvatarService avatars) : AbstractController
{
    private readonly IPlayerAvatarService _avatars = avatars ?? throw new ArgumentNullException(nameof(avatars));

    public Observable<Sprite?> GetAvatarSpriteFromUrl(string url) => _avatars.GetAvatarSprite(url);
}
