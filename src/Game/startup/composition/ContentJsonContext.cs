using System.Text.Json.Serialization;
using _Scripts.Entities.Barriers;
using _Scripts.Entities.Boosts;
using _Scripts.Entities.Factories.Init;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Map;
using _Scripts.Entities.MapIdleCashPanel.Init;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.ResourceFlow;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Transport;
using _Scripts.Entities.Trophies;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Services.Localization;
using _Scripts.Services.Savegame;

namespace _Scripts.Services.Startup;

/// <summary>
/// Readers made at build time for the config assets the game reads at start and with the first factory, so reading
/// them builds no reflection metadata and compiles no accessors at run time. Options as the asset loader's own (fields
/// included); a config not listed here is read by reflection as before, with the same result.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdCampaignConfig))]
[JsonSerializable(typeof(AdConfig))]
[JsonSerializable(typeof(AllMapEventFactoryVisualsConfig))]
[JsonSerializable(typeof(BarrierUnlockAnimationConfig))]
[JsonSerializable(typeof(BarriersConfig))]
[JsonSerializable(typeof(CameraMovementConfig))]
[JsonSerializable(typeof(CameraZoomConfig))]
[JsonSerializable(typeof(ChangeFactoryConfig))]
[JsonSerializable(typeof(ConsumableBoostConfig))]
[JsonSerializable(typeof(FactoryProgressMarkerConfig))]
[JsonSerializable(typeof(GainParticlesConfig))]
[JsonSerializable(typeof(IdleConfig))]
[JsonSerializable(typeof(IdlePanelOffersConfig))]
[JsonSerializable(typeof(LocalAdMediationConfig))]
[JsonSerializable(typeof(LocalizationConfig))]
[JsonSerializable(typeof(MapConfig))]
[JsonSerializable(typeof(MapIdleCashPanelConfig))]
[JsonSerializable(typeof(MapLayoutConfig))]
[JsonSerializable(typeof(PrestigeConfig))]
[JsonSerializable(typeof(ProductionOverviewConfig))]
[JsonSerializable(typeof(RateUsConfig))]
[JsonSerializable(typeof(RecipeUpgradeConfig))]
[JsonSerializable(typeof(ResourceFlowAnimationConfig))]
[JsonSerializable(typeof(SavegameErrorScreenConfig))]
[JsonSerializable(typeof(ScrollConfig))]
[JsonSerializable(typeof(SettingsConfig))]
[JsonSerializable(typeof(SkillPointPurchaseConfig))]
[JsonSerializable(typeof(SkillPointShopConfig))]
[JsonSerializable(typeof(SkillTreeConfig))]
[JsonSerializable(typeof(SkillsTemporaryConfig))]
[JsonSerializable(typeof(StartScreenConfig))]
[JsonSerializable(typeof(TransporterConfig))]
[JsonSerializable(typeof(TrophyBonusConfig))]
[JsonSerializable(typeof(TutorialConfig))]
[JsonSerializable(typeof(WorkerPanelsConfig))]
[JsonSerializable(typeof(WorkstationUnlockedConfig))]
[JsonSerializable(typeof(SettingsButtonConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Coupons.CouponsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LikeUs.LikeUsConfig))]
[JsonSerializable(typeof(SkillConfig))]
[JsonSerializable(typeof(ActivateAllAbilitiesButtonConfig))]
[JsonSerializable(typeof(_Scripts.Entities.DailyRewards.DailyRewardsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.DailyRewards.SuperCashRewardConfig))]
[JsonSerializable(typeof(PopUpOfferConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Rewards.RewardsReceivedConfig))]
[JsonSerializable(typeof(MysteryBoostsConfig))]
[JsonSerializable(typeof(MysteryBoostsRewardAnimationConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Achievements.AchievementsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Goals.InSessionGoalsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.ShopConfig))]
[JsonSerializable(typeof(_Scripts.Services.DataPrivacy.DataPrivacyConfig))]
[JsonSerializable(typeof(_Scripts.Services.DataPlatform.DataPlatformConfig))]
[JsonSerializable(typeof(_Scripts.Services.Iap.IapConfig))]
// The shop's config has a type of the same name: these two get names of their own.
[JsonSerializable(typeof(_Scripts.Services.Iap.InstantCashSetting), TypeInfoPropertyName = "IapInstantCashSetting")]
[JsonSerializable(typeof(List<_Scripts.Services.Iap.InstantCashSetting>), TypeInfoPropertyName = "IapListInstantCashSetting")]
[JsonSerializable(typeof(_Scripts.Services.Iap.OffersConfig))]
[JsonSerializable(typeof(_Scripts.Services.Iap.ItemConfig))]
[JsonSerializable(typeof(_Scripts.Services.Iap.SuperGemsCurrencyShopItemsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.EventFactoryConfig))]
[JsonSerializable(typeof(_Scripts.Services.Iap.RecipeUpgradeBundleItemsConfig))]
[JsonSerializable(typeof(_Scripts.Services.Iap.SkillBundleItemsConfig))]
[JsonSerializable(typeof(_Scripts.Services.Persons.SocialConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.EventSeasonConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.VisualsForAllEventSeasonsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.EventSeasonComingSoonDefaultConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.VipOffersConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.VipConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.NoAdOfferConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.WeekendWidgetOfferConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.ChestShopItemsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.EventShopConfig))]
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.EventSeasonSceneConfig))]
// Read later in a session; listed so that a natively compiled game, which reads no config by reflection, has them.
[JsonSerializable(typeof(_Scripts.Entities.LiveEvents.EventSeasonVisualsConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.FullScreenOffersConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.InstantAndSuperCashOfferConfig))]
[JsonSerializable(typeof(_Scripts.Entities.Shop.TrophiesLimitedOfferConfig))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
