namespace _Scripts.Services.Online.Social;

/// <summary>One person the social network's login dialog offers: its id and name.</summary>
public sealed record SocialIdentityChoice(string Id, string Name);
