/*
 * Holds a fixed set of people and finds one by id.
 */
namespace Brightworks.Backend.Social;

/// <summary>The social-network stand-in's people; the list in API.md shows the same.</summary>
internal static class SocialIdentities
{
    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";

    /// <summary>
    /// Friends are ids from this same list, and each friendship is entered on both sides.
    /// </summary>
    public static readonly IReadOnlyList<SocialIdentity> All =
    [
        new("sn-ada", "Ada Lindqvist", ["sn-bruno", "sn-chiara"]),
        new("sn-bruno", "Bruno Okafor", ["sn-ada", "sn-dara"]),
        new("sn-chiara", "Chiara Vesely", ["sn-ada"]),
        new("sn-dara", "Dara Moreau", ["sn-bruno"]),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown id gives null.
    /// </summary>
    public static SocialIdentity? Find(string id) => All.FirstOrDefault(i => i.Id == id);
}
