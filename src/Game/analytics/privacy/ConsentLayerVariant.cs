namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The consent layer's active variant, as the consent management reports it.</summary>
public enum ConsentLayerVariant
{
    Default = 0,
    CCPA = 1,
    TCF = 2,
}
