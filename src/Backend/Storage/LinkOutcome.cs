namespace Brightworks.Backend.Storage;

internal enum LinkOutcome
{
    Linked,
    /// <summary>The identity belongs to another account and the link was not forced.</summary>
    ClaimedByAnother,
    /// <summary>This account already has a different identity of that kind and the link was not forced.</summary>
    AccountHasAnother,
}
