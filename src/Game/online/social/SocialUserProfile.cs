namespace _Scripts.Services.Online.Social;

/// <summary>A player's social-network identity: id, name and picture address; all absent until read.</summary>
public sealed record SocialUserProfile(string? Id = null, string? Name = null, string? ImageUrl = null)
{
    public bool IsInitialized => Id != null && Name != null && ImageUrl != null;
}
