namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// Named places within a loading frame, for the parts of different steps that must run in a given order in the same
/// frame: a part names its place here instead of another step's order number. A place's number only orders the parts
/// of its frame (lowest first); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class FactoryLoadOrder
{
    /// <summary>Frame 2, "Panel System".</summary>
    public static class InPanelSystem
    {
        /// <summary>The resource icons of this factory, with the outline material the click reminder pulses.</summary>
        public const int ResourceIcons = 10;

        /// <summary>The workstations' click reminder, over the outline material of the icons just set up.</summary>
        public const int ClickReminder = 20;
    }

    /// <summary>Frame 19, "Change Factory".</summary>
    public static class InChangeFactory
    {
        /// <summary>The factory switching's map button and purchase hints, after the switching's models.</summary>
        public const int MapButton = 10;

        /// <summary>The skill tree's entry tutorials, which point at the map button.</summary>
        public const int SkillTreeEntryTutorials = 20;
    }

    /// <summary>Frame 28, the shop's sections.</summary>
    public static class InShopSections
    {
        /// <summary>The bonus panels, over the active consumable boosts published at the frame's start.</summary>
        public const int SalesModifierCalculations = 10;
    }

    /// <summary>Frame 44, the event factories.</summary>
    public static class InEventFactory
    {
        /// <summary>The event tutorials of every load and, in an event factory, its objectives.</summary>
        public const int Objectives = -10;

        /// <summary>The event bubble of a regular factory, or the objective pop-in of an event factory.</summary>
        public const int BubbleOrPopIn = -9;

        /// <summary>The objectives' completion, which shows each completed objective in the pop-in.</summary>
        public const int ObjectiveCompletion = -8;

        /// <summary>The current event's badges panel, over the objectives.</summary>
        public const int BadgesPanel = -7;

        /// <summary>The badge-received panel and the event's end screen.</summary>
        public const int Screens = -6;
    }

    /// <summary>Frame 21, "Event Seasons".</summary>
    public static class InEventSeasons
    {
        /// <summary>The trophy received panel, after the trophies (order 0) and the event season.</summary>
        public const int TrophySuccessfulPanel = 30;

        /// <summary>The banner of a trophy offer's currencies, which waits for that panel to close.</summary>
        public const int TrophyOfferBanner = 31;
    }

    /// <summary>Frame 26, "IAP Shop".</summary>
    public static class InIapShop
    {
        /// <summary>The purchase rewards panel, just before the currency-received pop-up.</summary>
        public const int PurchaseRewards = 7;

        /// <summary>The currency-received pop-up.</summary>
        public const int CurrencyReceived = 8;

        /// <summary>The mediation that picks the panel of each purchase, over both.</summary>
        public const int RewardsMediation = 9;
    }

    /// <summary>Frame 30, "Recipes".</summary>
    public static class InRecipes
    {
        /// <summary>The recipes' skills.</summary>
        public const int RecipeSkills = 50;

        /// <summary>The research views over the recipes and their skills.</summary>
        public const int ResearchViews = 60;

        /// <summary>The research tutorials, which point at the research views.</summary>
        public const int ResearchTutorials = 70;
    }

    /// <summary>Frame 37, "Choose Recipe Panel".</summary>
    public static class InChooseRecipePanel
    {
        /// <summary>The floor's tutorials and the workers' tutorials, after the workstations they point at.</summary>
        public const int FloorTutorials = 10;

        /// <summary>The chest tutorial's arrow at the worker button, after the floor's workstations and their worker buttons.</summary>
        public const int ChestWorkerButtonArrow = 50;

        /// <summary>The super workers' arrow at the worker button, after the chest tutorial's.</summary>
        public const int SuperWorkerButtonArrow = 60;

        /// <summary>The recipe purchase tutorial and the research rows.</summary>
        public const int ResearchTutorials = 70;
    }
}
