namespace Brightworks.Backend.Social;

/// <summary>One person of the social-network stand-in.</summary>
internal sealed record SocialIdentity(string Id, string Name, IReadOnlyList<string> Friends);
