using _Scripts.Services.DataPlatform;

namespace _Scripts.Services.Analytics;

public sealed class ABTestingMetadata(string group) : IABTestingMetadata
{
    public string ABTestingGroup => group;
}
