/*
 * Checks the storing, asking and withdrawing of privacy choices with in-memory parts and no
 * running game. xUnit makes a new instance for each case, so _store and _log start empty, and
 * services built within one case share that _store, which lets a second service stand for a new
 * start. Flow wires a service, a consent management and a processor together; Answering replies
 * inside Show, so the flow has finished when the call with the discarded task returns, and the
 * assertions can follow at once. Panel builds an age gate view by hand for the controller cases.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.Privacy;
using Engine;
using Engine.UI;

namespace Game.Tests.Analytics;

/// <summary>The stored privacy choices, the consent flow and the age gate, each mend against the literal reading.</summary>
public sealed class ConsentTests
{
    private readonly InMemoryStoredSettingsStore _store = new();
    private readonly LogLines _log = new();

    private DataPrivacyService Service(DataPrivacyConfig? config = null) =>
        new(new DataPrivacyStorage(_store, _log), config ?? PrivacyFixture.Config(), _log);

    /// <summary>A consent layer that answers at once with the given interaction.</summary>
    private sealed class Answering(ConsentInteraction interaction, params TcfPurposeConsent[] purposes) : IConsentLayerPresenter
    {
        public int Shown { get; private set; }

        public void Show(ConsentLayerVariant variant, IReadOnlyList<ConsentLayerService> services, IReadOnlyList<int> shownPurposes,
            IReadOnlyList<ServiceConsentStatus> current, Action<ConsentLayerResponse> onDismiss)
        {
            Shown++;
            // The list goes by position, with indexes 0, 2 and 4 allowed, whatever the interaction
            // is. Under DenyAll it still allows some services, so a case that then expects no
            // consent also shows that the interaction outweighs the list.
            onDismiss(new ConsentLayerResponse(interaction, [.. services.Select((s, i) => new ServiceConsentStatus(s.ServiceId, i % 2 == 0))], purposes));
        }
    }

    /// <summary>
    /// The service, the consent management and the processor get the same config, resolved once
    /// here. The stored age of 30 lies outside the 1 to 15 that withdraw consent, so the age does
    /// not colour the results.
    /// </summary>
    private (DataPrivacyProcessor Processor, DataPrivacyService Privacy) Flow(IConsentLayerPresenter layer, AppState? app = null, DataPrivacyConfig? config = null,
        bool withCmp = true)
    {
        config ??= PrivacyFixture.Config();
        var privacy = Service(config);
        var cmp = withCmp ? new LocalConsentManagement(config, privacy, layer) : null;
        // No age gate in these cases: an age is stored.
        privacy.SetPlayerAge(30);
        return (new DataPrivacyProcessor(privacy, config, _log, app ?? new AppState(), new Texts(), cmp, null), privacy);
    }

    private sealed class Texts : IAgeGateLocalization
    {
        public string GetTitleText() => "Title";
        public string GetCertifyAboveAgeText() => "Above";
        public string GetCertifyTermsAndConditionsText() => "Terms";
        public string GetSelectYourAgeText() => "Select";
        public string GetConfirmingPrivacyPolicyText() => "Policy";
        public string GetConfirmText() => "Confirm";
    }

    [Fact]
    public void Nothing_counts_as_consent_until_the_player_chooses()
    {
        // Even a configuration that defaults to consent: the literal reading answers every unasked id with that default.
        var privacy = Service(PrivacyFixture.Config(defaultConsent: true));
        Assert.False(privacy.HasConsentStatusStored);
        Assert.False(privacy.IsStatusAvailable.CurrentValue);
        // -1 stands for no stored age, which differs from 0, an age that can be confirmed.
        Assert.Equal(-1, privacy.PlayerAge);
        Assert.False(privacy.GetConsentStatus("platform"));
        // Asking before a choice exists is answered without an error; further down, an id missing
        // from an existing choice does log one.
        Assert.Empty(_log.At(LogLevel.Error));

        var notices = 0;
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(privacy.OnPrivacyStateChanged, __ => notices++);
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("platform", true), new("app", false)], false);
        Assert.Equal(1, notices);
        Assert.True(privacy.IsStatusAvailable.CurrentValue);
        Assert.Equal((true, false), (privacy.GetConsentStatus("platform"), privacy.GetConsentStatus("app")));
        // An id the choice does not name has no consent, and says so.
        Assert.False(privacy.GetConsentStatus("ads"));
        Assert.Contains(_log.At(LogLevel.Error), l => l.Contains("unknown ServiceId [ads] returning False"));
        // Read back by a new start from the stored settings.
        Assert.True(Service().GetConsentStatus("platform"));
    }

    /// <summary>
    /// The cases sit at both edges of the range: 1 and 15 withdraw, 0 and 16 do not. The consent is
    /// set before the age, so the false comes from the age and not from a missing choice.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(1, false)]
    [InlineData(16, true)]
    [InlineData(0, true)]
    public void A_stored_age_of_1_to_15_withdraws_every_consent(int age, bool consent)
    {
        var privacy = Service();
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("platform", true)], true);
        privacy.SetPlayerAge(age);
        Assert.Equal(consent, privacy.GetConsentStatus("platform"));
        Assert.Equal(consent, privacy.IsAgeAboveThreshold(age));
    }

    [Fact]
    public void The_remote_switch_withdraws_every_consent()
    {
        var privacy = Service();
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("platform", true)], true);
        privacy.SetDataSharingDisabledByRemote(true);
        Assert.False(privacy.GetConsentStatus("platform"));
    }

    /// <summary>
    /// Three ways to be unreadable: no JSON, a number where the id should be a string, and an
    /// object in place of the list.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[{\"ServiceId\":3}]")]
    [InlineData("{\"ServiceId\":\"a\"}")]
    public void Unreadable_stored_consents_count_as_absent_are_logged_and_asked_again(string stored)
    {
        _store.SetString(DataPrivacyKeys.Consents, stored);
        var privacy = Service();
        Assert.False(privacy.HasConsentStatusStored);
        Assert.False(privacy.IsStatusAvailable.CurrentValue);
        Assert.Contains(_log.At(LogLevel.Error), l => l.StartsWith("[DATA PRIVACY] The stored consents cannot be read"));
        // Flow builds a second service over the same unreadable text. A denial is stored like an
        // acceptance, so HasConsentStatusStored turns true after DenyAll as well.
        var (processor, _) = Flow(new Answering(ConsentInteraction.DenyAll));
        var completed = false;
        _ = processor.InitializePrivacyFlowAsync(() => completed = true);
        Assert.True(completed);
        Assert.True(new DataPrivacyStorage(_store).HasConsentStatusStored);
    }

    [Fact]
    public void Without_a_connection_the_start_goes_on_at_once_and_stores_nothing()
    {
        var layer = new Answering(ConsentInteraction.AcceptAll);
        var (processor, privacy) = Flow(layer, new AppState(online: false));
        var completed = false;
        _ = processor.InitializePrivacyFlowAsync(() => completed = true);
        Assert.True(completed);
        Assert.Equal(0, layer.Shown);
        // The literal reading stores GDPR with the default consent for every service: here nothing is stored, so the next start asks.
        Assert.False(privacy.HasConsentStatusStored);
        Assert.False(_store.HasKey(DataPrivacyKeys.Consents));
    }

    /// <summary>
    /// The three flags are the expected ads, attribution and personalised consents. The platform
    /// has no flag of its own: it sits at an even index, so among these cases it is denied under
    /// DenyAll alone.
    /// </summary>
    [Theory]
    [InlineData(ConsentInteraction.AcceptAll, true, true, true)]
    [InlineData(ConsentInteraction.DenyAll, false, false, false)]
    [InlineData(ConsentInteraction.Granular, true, false, false)]
    public void The_layers_answer_is_stored_for_every_service_including_the_data_platform(ConsentInteraction interaction, bool ads, bool attribution, bool personalised)
    {
        // The granular answer here allows every second service (ads, social, platform) and gives no TCF purpose 4, so the default applies.
        var (processor, privacy) = Flow(new Answering(interaction));
        _ = processor.InitializePrivacyFlowAsync(null);
        Assert.Equal((ads, attribution), (privacy.GetConsentStatus("ads"), privacy.GetConsentStatus("attribution")));
        Assert.Equal(interaction != ConsentInteraction.DenyAll, privacy.GetConsentStatus("platform"));
        Assert.Equal(personalised, privacy.HasConsentLTPersonalizedContent);
        Assert.Equal(DataPrivacyRegulation.GDPR, privacy.Regulation);
    }

    [Fact]
    public void A_granular_answer_takes_purpose_4_for_personalised_content_and_tcf_as_regulation()
    {
        // The Granular case above gives no purposes and ends with false for personalised content;
        // here the given purpose 4 turns it true, and the regulation follows the configured
        // variant.
        var (processor, privacy) = Flow(new Answering(ConsentInteraction.Granular, new TcfPurposeConsent(4, true)), config: PrivacyFixture.Config(variant: "TCF"));
        _ = processor.InitializePrivacyFlowAsync(null);
        Assert.True(privacy.HasConsentLTPersonalizedContent);
        Assert.Equal(DataPrivacyRegulation.TCF, privacy.Regulation);
    }

    [Fact]
    public void Both_ids_set_skips_the_layer_with_the_error_and_the_layer_is_not_asked_again_once_answered()
    {
        // Both flows share this layer, so Shown adds up across them: 0 after the broken one, then
        // 1 after two calls, the second finding the stored answer. The broken flow must therefore
        // have stored no answer, or the count would stay 0.
        var layer = new Answering(ConsentInteraction.AcceptAll);
        var (broken, _) = Flow(layer, config: PrivacyFixture.Config(settingsId: "settings"));
        _ = broken.InitializePrivacyFlowAsync(null);
        Assert.Equal(0, layer.Shown);
        Assert.Contains("[DATA PRIVACY] Cannot access CMP: SettingsID and RulesetID are both set. You can only set one.", _log.At(LogLevel.Error));

        var (processor, _) = Flow(layer);
        _ = processor.InitializePrivacyFlowAsync(null);
        _ = processor.InitializePrivacyFlowAsync(null);
        Assert.Equal(1, layer.Shown);
    }

    [Theory]
    [InlineData(DataPrivacyRegulation.GDPR)]
    [InlineData(DataPrivacyRegulation.CCPA)]
    [InlineData(DataPrivacyRegulation.TCF)]
    public void The_layer_can_be_reopened_under_every_regulation(DataPrivacyRegulation regulation)
    {
        var variant = regulation == DataPrivacyRegulation.GDPR ? "GDPR" : regulation.ToString();
        var layer = new Answering(ConsentInteraction.DenyAll);
        var (processor, privacy) = Flow(layer, config: PrivacyFixture.Config(variant: variant));
        _ = processor.InitializePrivacyFlowAsync(null);
        Assert.Equal(regulation, privacy.Regulation);
        // The literal reading allows it only under CCPA and TCF.
        Assert.True(processor.GetCanModifySettings());
        // The flow showed the layer once; opening it by hand shows it again although an answer is
        // stored, which makes 2.
        processor.ShowConsentPanel(null);
        Assert.Equal(2, layer.Shown);
    }

    /// <summary>
    /// Case does not matter, so en-us is asked like en-US. A script part does not hide the region:
    /// sr-Latn-RS counts as naming one, which is not listed, and is not asked. An empty culture and
    /// a bare de name no region and are asked.
    /// </summary>
    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("en-us", true)]
    [InlineData("pt-BR", true)]
    [InlineData("ja-JP", false)]
    [InlineData("en-CA", false)]
    [InlineData("", true)]
    [InlineData("de", true)]
    [InlineData("sr-Latn-RS", false)]
    public void The_age_gate_asks_in_its_30_countries_and_where_the_culture_names_no_region(string culture, bool asks) =>
        // The literal reading fails on a culture without a region and holds the start up.
        Assert.Equal(asks, DataPrivacyProcessor.IsInAgeGateCountry(culture));

    /// <summary>
    /// Controls that are left out stay null on the view, and the controller works with those
    /// present. The panel hangs under a root because disposing the controller hides the parent, not
    /// merely the panel.
    /// </summary>
    private static DataPrivacyAgeGatePromptView Panel(bool slider = true, bool aboveAge = false, bool policy = false)
    {
        var root = new SceneObject("AgeGateRoot");
        var o = new SceneObject("Age Gate");
        o.SetParent(root);
        var view = o.AddComponent<DataPrivacyAgeGatePromptView>();
        view.ConfirmButton = UiBuilder.CreateButton(o, "Confirm Button", "", new(10, 10));
        view.DisabledConfirmButton = UiBuilder.CreateButton(o, "Disabled Confirm Button", "", new(10, 10));
        if (slider)
        {
            view.AgeSlider = UiBuilder.CreateSlider(o, "Age Slider", new(100, 10), Engine.Color.White);
            view.AgeSlider.MaxValue = 99;
            view.AgeSlider.WholeNumbers = true;
            view.AgeText = UiBuilder.CreateText(o, "Age Text", "", 10, new(10, 10));
        }
        if (aboveAge) view.AboveAgeToggle = UiBuilder.CreateToggle(o, "Above", "", new(10, 10));
        if (policy) view.PrivacyPolicyToggle = UiBuilder.CreateToggle(o, "Policy", "", new(10, 10));
        return view;
    }

    [Fact]
    public void The_slider_allows_confirming_at_16_and_0_and_the_confirmed_age_is_stored()
    {
        var privacy = Service();
        var view = Panel();
        var gate = new DataPrivacyAgeGatePromptController(view, privacy, new Texts());
        Assert.False(view.ConfirmButton.SceneObject.ActiveSelf);
        // The text already reads 0 while confirming is hidden: an untouched slider is no choice of
        // 0. In the loop below 0 is reached by a change and does allow it.
        Assert.Equal("0", view.AgeText!.Value);
        // 15 comes up twice: the second time it follows 0, which had shown the button, so the case
        // sees it hidden again. Each value differs from the one before, and the last, 21, is the
        // age confirmed below.
        foreach (var (age, shown) in new[] { (15, false), (16, true), (0, true), (15, false), (21, true) })
        {
            view.AgeSlider!.Value = age;
            Assert.Equal((shown, !shown, age.ToString()), (view.ConfirmButton.SceneObject.ActiveSelf, view.DisabledConfirmButton.SceneObject.ActiveSelf, view.AgeText.Value));
        }
        var done = gate.WaitForAgeConsent();
        view.DisabledConfirmButton.Click();
        Assert.False(done.IsCompleted);
        view.ConfirmButton.Click();
        Assert.True(done.IsCompleted);
        privacy.SetPlayerAge(gate.GetCurrentAge());
        Assert.Equal(21, new DataPrivacyStorage(_store).PlayerAge);
        var root = view.SceneObject.Parent!;
        gate.Dispose();
        Assert.False(root.ActiveSelf);
    }

    /// <summary>
    /// First row: above-age off hides confirming although the policy is on. Second row: both on
    /// allow it. Third row: without a policy toggle the above-age one is enough.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true, false)]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, false, true, false, true)]
    public void The_toggles_allow_confirming_with_the_above_age_one_and_the_policy_one_when_present(bool above, bool policy, bool aboveOn, bool policyOn, bool allowed)
    {
        var view = Panel(slider: false, aboveAge: above, policy: policy);
        using var gate = new DataPrivacyAgeGatePromptController(view, Service(), new Texts());
        // The toggles are set after the controller is built, so it has to react to changes and not
        // just read the first state.
        if (policy) view.PrivacyPolicyToggle!.IsOn = policyOn;
        if (above) view.AboveAgeToggle!.IsOn = aboveOn;
        Assert.Equal(allowed, view.ConfirmButton.SceneObject.ActiveSelf);
        // Without a slider the confirmed age is 0, which counts as old enough.
        Assert.Equal(0, gate.GetCurrentAge());
    }
}
