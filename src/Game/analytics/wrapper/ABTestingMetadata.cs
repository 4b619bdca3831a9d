/*
 * Hands the group name given at construction unchanged to the metadata model.
 */
using _Scripts.Services.Analytics.DataPlatform.Metadata;

namespace _Scripts.Services.Analytics.Wrapper;

public sealed class ABTestingMetadata(string group) : IABTestingMetadata
{
    public string ABTestingGroup => group;
}
