using System.Text.Json.Serialization;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.Coupons;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.NoAd;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Online.AchievementTracking;
using _Scripts.Services.Online.LikeUs;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Loading;

namespace _Scripts.Services.Startup.Composition;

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
[JsonSerializable(typeof(PopUpGreetingConfig))]
[JsonSerializable(typeof(PopInNotificationConfig))]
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
[JsonSerializable(typeof(WorkStationConfig))]
[JsonSerializable(typeof(SettingsButtonConfig))]
[JsonSerializable(typeof(CouponsConfig))]
[JsonSerializable(typeof(LikeUsConfig))]
[JsonSerializable(typeof(SkillConfig))]
[JsonSerializable(typeof(ActivateAllAbilitiesButtonConfig))]
[JsonSerializable(typeof(DailyRewardsConfig))]
[JsonSerializable(typeof(SuperCashRewardConfig))]
[JsonSerializable(typeof(PopUpOfferConfig))]
[JsonSerializable(typeof(RewardsReceivedConfig))]
[JsonSerializable(typeof(MysteryBoostsConfig))]
[JsonSerializable(typeof(MysteryBoostsRewardAnimationConfig))]
[JsonSerializable(typeof(AchievementsConfig))]
[JsonSerializable(typeof(InSessionGoalsConfig))]
[JsonSerializable(typeof(ShopConfig))]
[JsonSerializable(typeof(DataPrivacyConfig))]
[JsonSerializable(typeof(DataPlatformConfig))]
[JsonSerializable(typeof(IapConfig))]
// The shop's config has a type of the same name: these two get names of their own.
[JsonSerializable(typeof(InstantCashSetting), TypeInfoPropertyName = "IapInstantCashSetting")]
[JsonSerializable(typeof(List<InstantCashSetting>), TypeInfoPropertyName = "IapListInstantCashSetting")]
[JsonSerializable(typeof(OffersConfig))]
[JsonSerializable(typeof(ItemConfig))]
[JsonSerializable(typeof(SuperGemsCurrencyShopItemsConfig))]
[JsonSerializable(typeof(EventFactoryConfig))]
[JsonSerializable(typeof(RecipeUpgradeBundleItemsConfig))]
[JsonSerializable(typeof(SkillBundleItemsConfig))]
[JsonSerializable(typeof(SocialConfig))]
[JsonSerializable(typeof(EventSeasonConfig))]
[JsonSerializable(typeof(VisualsForAllEventSeasonsConfig))]
[JsonSerializable(typeof(EventSeasonComingSoonDefaultConfig))]
[JsonSerializable(typeof(VipOffersConfig))]
[JsonSerializable(typeof(VipConfig))]
[JsonSerializable(typeof(NoAdOfferConfig))]
[JsonSerializable(typeof(WeekendWidgetOfferConfig))]
[JsonSerializable(typeof(ChestShopItemsConfig))]
[JsonSerializable(typeof(EventShopConfig))]
[JsonSerializable(typeof(EventSeasonSceneConfig))]
// Read later in a session; listed so that a natively compiled game, which reads no config by reflection, has them.
[JsonSerializable(typeof(EventSeasonVisualsConfig))]
[JsonSerializable(typeof(FullScreenOffersConfig))]
[JsonSerializable(typeof(InstantAndSuperCashOfferConfig))]
[JsonSerializable(typeof(TrophiesLimitedOfferConfig))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;
