using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Services.Logging;
using Engine.Storage;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The privacy choices in the stored settings under <see cref="global::_Scripts.Services.Analytics.Privacy.DataPrivacyKeys"/>, every value read and written
/// directly. The consents are a JSON array of {"ServiceId", "HasConsent"} objects: an absent or blank text reads as an
/// empty list, the text "null" as no list. A text that cannot be read (not JSON, not an array of such objects) counts
/// as absent and is logged, so the player is asked again rather than the start-up stopping; a repeated id keeps its
/// first entry.
/// </summary>
public sealed class DataPrivacyStorage : IDataPrivacyStorage
{
    private readonly IKeyValueStore _store;
    private readonly ILogger? _logger;

    public DataPrivacyStorage(IKeyValueStore store, ILogger? logger = null)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _logger = logger;
    }

    public bool HasConsentStatusStored => _store.HasKey(DataPrivacyKeys.Consents) && ReadConsents(out _) is not null;

    public bool HasPlayerAgeStored => _store.HasKey(DataPrivacyKeys.PlayerAge) && PlayerAge >= 0;

    public bool DefaultConsentStatus
    {
        get => _store.GetInt(DataPrivacyKeys.DefaultConsentStatus, 1) > 0;
        set => _store.SetInt(DataPrivacyKeys.DefaultConsentStatus, value ? 1 : 0);
    }

    public DataPrivacyRegulation Regulation
    {
        get => (DataPrivacyRegulation)_store.GetInt(DataPrivacyKeys.Regulation, 0);
        set => _store.SetInt(DataPrivacyKeys.Regulation, (int)value);
    }

    public IReadOnlyList<ServiceConsentStatus>? Consents
    {
        get => _store.HasKey(DataPrivacyKeys.Consents) ? ReadConsents(out _) : [];
        set
        {
            var array = new JsonArray();
            foreach (var c in value ?? []) array.Add((JsonNode)new JsonObject { ["ServiceId"] = c.ServiceId, ["HasConsent"] = c.HasConsent });
            _store.SetString(DataPrivacyKeys.Consents, array.ToJsonString());
        }
    }

    public bool DataSharingDisabledByRemote
    {
        get => _store.GetInt(DataPrivacyKeys.DataSharingDisabledByRemote, 0) > 0;
        set => _store.SetInt(DataPrivacyKeys.DataSharingDisabledByRemote, value ? 1 : 0);
    }

    public bool HasConsentLTPersonalizedContent
    {
        get => _store.GetInt(DataPrivacyKeys.HasConsentLTPersonalizedContent, 0) > 0;
        set => _store.SetInt(DataPrivacyKeys.HasConsentLTPersonalizedContent, value ? 1 : 0);
    }

    public int PlayerAge
    {
        get => _store.GetInt(DataPrivacyKeys.PlayerAge, -1);
        set => _store.SetInt(DataPrivacyKeys.PlayerAge, value);
    }

    private List<ServiceConsentStatus>? ReadConsents(out bool unreadable)
    {
        unreadable = false;
        var text = _store.GetString(DataPrivacyKeys.Consents, "");
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var node = JsonNode.Parse(text);
            if (node == null) return null;
            var list = new List<ServiceConsentStatus>();
            foreach (var item in node.AsArray())
            {
                var o = item!.AsObject();
                var id = o["ServiceId"]!.GetValue<string>();
                var consent = o["HasConsent"]!.GetValue<bool>();
                if (list.All(c => c.ServiceId != id)) list.Add(new ServiceConsentStatus(id, consent));
            }
            return list;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            unreadable = true;
            _logger?.Error("[DATA PRIVACY] The stored consents cannot be read; they count as not given and the player is asked again.");
            return null;
        }
    }
}
