/*
 * Supplies the text under which saved values are kept in the preference store, as compile-time
 * constants for whole keys and prefixes and as small builders for keys with a variable part. It
 * holds no state and touches no storage: a caller takes a key from here and passes it to the store
 * itself. The text, not the C# name, is the link to saved data, so renaming a constant loses
 * nothing, while editing its text leaves the values already saved under the old key unread.
 * Builders that take a number format it with the invariant culture, so the device's language
 * settings can't alter a key.
 */
using System.Globalization;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Every key the game stores in the preference store, spelled as stored (misspellings and mixed case are the
/// stored names, so saved profiles keep reading). Keys built from parts (a prefix and a number or a category
/// word) have a builder here; the per-item ownership keys are built by the wardrobe's category table.
/// </summary>
public static class PrefKeys
{
    // ---- Profile ----
    public const string coins = "coins";
    public const string gold = "gold";
    public const string selectedModel = "selectedModel";
    /// <summary>
    /// Two more constants in this class, selectedlevel and SelectedLevel, differ from this one only
    /// in letter case. All three are valid C# names, so a slip of the shift key still compiles and
    /// quietly reads or writes another entry.
    /// </summary>
    public const string selectedLevel = "selectedLevel";
    public const string selectedAIavatar = "selectedAIavatar";
    public const string selectedAIName = "selectedAIName";
    public const string username = "username";
    public const string userage = "userage";
    public const string gamesWin = "gamesWin";
    public const string gamesFailed = "gamesFailed";
    public const string levelsCompleted = "levelsCompleted";
    /// <summary>
    /// A separate entry from sound_sfx and MenuSfxSliderValue: a value saved under one of the three
    /// is not seen through the others.
    /// </summary>
    public const string sfx = "sfx";
    /// <summary>
    /// Likewise separate from music_mus and MenuMusicSliderValue, so code that changes one of them
    /// leaves the other two as they were.
    /// </summary>
    public const string music = "music";
    public const string lastSelectedLevel = "lastSelectedLevel";
    public const string lastSelectedGameMode = "lastSelectedGameMode";
    /// <summary>
    /// A prefix, not a whole key: LevelUnlocked appends the level's ID. The closing underscore
    /// belongs to the stored text, so the ID is added without another one.
    /// </summary>
    public const string levelUnlocked_ = "levelUnlocked_";
    /// <summary>
    /// The prefix for CarMaxSpeed, which appends the car model; its underscore is also part of the
    /// stored text.
    /// </summary>
    public const string carMaxSpeed_ = "carMaxSpeed_";

    // ---- Menu ----
    public const string GameLaunch = "GameLaunch";
    public const string firstTime = "firstTime";
    public const string prevPanel = "prevPanel";
    public const string Mode = "Mode";
    public const string MenuSfxSliderValue = "MenuSfxSliderValue";
    public const string MenuMusicSliderValue = "MenuMusicSliderValue";

    // ---- Match ----
    public const string lastOpened = "lastOpened";
    public const string PlayerLeaderCount = "PlayerLeaderCount";
    public const string GamesPlayed = "GamesPlayed";
    public const string LevelCount = "LevelCount";
    public const string TimerValueOnExit = "TimerValueOnExit";
    public const string TimeOnExit = "TimeOnExit";
    public const string MidRangeDevice = "MidRangeDevice";

    // ---- Locked categories: bought marks and advert counters ----
    public const string NeckLaceCategory = "NeckLaceCategory";
    public const string EarringCategory = "EarringCategory";
    public const string HeadAccessoryCategory = "HeadAccessoryCategory";
    /// <summary>
    /// The counter's text is the bought mark's text plus "Ads", so the two are separate entries and
    /// counting an advert doesn't set the mark. The capital L in "NeckLace" matters: the 7-day mark
    /// and the points key spell the word "Necklace", so one spelling can't be reused for the other.
    /// </summary>
    public const string NeckLaceCategoryAds = "NeckLaceCategoryAds";
    public const string EarringCategoryAds = "EarringCategoryAds";
    public const string HeadAccessoryCategoryAds = "HeadAccessoryCategoryAds";
    /// <summary>
    /// From here the category marks end in "Unlocked", whereas the necklace, earring and head
    /// accessory marks are the bare category name. One rule for building the text would therefore
    /// miss half of them.
    /// </summary>
    public const string BlushCategoryUnlocked = "BlushCategoryUnlocked";
    public const string EyebrowsCategoryUnlocked = "EyebrowsCategoryUnlocked";
    public const string NosepinsCategoryUnlocked = "NosepinsCategoryUnlocked";

    // ---- Offers and premium ----
    public const string DailyPack1Bought = "DailyPack1Bought";
    public const string DailyPack2Bought = "DailyPack2Bought";
    public const string DoNotShowAds = "DoNotShowAds";

    // ---- Advert-funded offers, premium and shop ----
    public const string DailyPackOffers = "DailyPackOffers";
    public const string dailyOffer1 = "dailyOffer1";
    public const string dailyOffer2 = "dailyOffer2";
    public const string premiumOffer = "premiumOffer";
    public const string weeklu_pack = "weeklu_pack";
    public const string days = "days";
    /// <summary>
    /// A C# name can't begin with a digit, so the number stands last in the name but first in the
    /// text: DollarOffer2 holds "2DollarOffer". Using nameof in place of the constant would give a
    /// different key. The other three dollar offers follow the same pattern.
    /// </summary>
    public const string DollarOffer2 = "2DollarOffer";
    public const string DollarOffer4 = "4DollarOffer";
    public const string DollarOffer15 = "15DollarOffer";
    public const string DollarOffer25 = "25DollarOffer";

    // ---- Per-item premium marks: a prefix, then the item's index ----
    public const string DressUnlockedFor7Days = "DressUnlockedFor7Days";
    /// <summary>
    /// The index follows the prefix directly, with no separator: item 12 is stored under
    /// "TopUnlockedFor7Days12". The bare prefix is not the key of an item.
    /// </summary>
    public const string TopUnlockedFor7Days = "TopUnlockedFor7Days";
    public const string BottomUnlockedFor7Days = "BottomUnlockedFor7Days";
    public const string ShoeUnlockedFor7Days = "ShoeUnlockedFor7Days";
    public const string PurseUnlockedFor7Days = "PurseUnlockedFor7Days";
    public const string LipstickUnlockedFor7Days = "LipstickUnlockedFor7Days";
    public const string BlushUnlockedFor7Days = "BlushUnlockedFor7Days";
    public const string EarringUnlockedFor7Days = "EarringUnlockedFor7Days";
    public const string EyebrowUnlockedFor7Days = "EyebrowUnlockedFor7Days";
    public const string EyeshadowUnlockedFor7Days = "EyeshadowUnlockedFor7Days";
    public const string EyelashUnlockedFor7Days = "EyelashUnlockedFor7Days";
    public const string HairUnlockedFor7Days = "HairUnlockedFor7Days";
    public const string NecklaceUnlockedFor7Days = "NecklaceUnlockedFor7Days";
    public const string NosepinsUnlockedFor7Days = "NosepinsUnlockedFor7Days";
    public const string LensUnlockedFor7Days = "LensUnlockedFor7Days";
    public const string BraceletUnlockedFor7Days = "BraceletUnlockedFor7Days";
    public const string HeadaccessoryUnlockedFor7Days = "HeadaccessoryUnlockedFor7Days";
    public const string ScarfUnlockedFor7Days = "ScarfUnlockedFor7Days";

    // ---- Energy ----
    public const string totalEnergy = "totalEnergy";
    public const string nextEnergyTime = "nextEnergyTime";
    /// <summary>
    /// Differs from nextEnergyTime only by the word "Added"; they are two entries, and writing one
    /// doesn't update the other.
    /// </summary>
    public const string nextEnergyAddedTime = "nextEnergyAddedTime";

    // ---- Leaderboard ("PlayerLeaderCount" is the match's) ----
    public const string PlayerPlace = "PlayerPlace";

    // ---- Daily reward calendar ----
    public const string Next_Reward_Index = "Next_Reward_Index";
    public const string Reward_Claim_Datetime = "Reward_Claim_Datetime";
    /// <summary>
    /// Serves both as a key of its own and as the prefix ReadyForClaimDay builds on: day 3 gives
    /// "ReadyForClaim3". Editing this text would move the entries of the days as well.
    /// </summary>
    public const string ReadyForClaim = "ReadyForClaim";
    /// <summary>
    /// Also a key and a prefix: ClaimedDay(3) gives "Claimed3", which is a separate entry from the
    /// bare "Claimed".
    /// </summary>
    public const string Claimed = "Claimed";
    public const string Week = "Week";
    public const string PlayerFirstDailyReward = "PlayerFirstDailyReward";
    public const string NotifyTime = "NotifyTime";

    // ---- Points of the item last worn per category ----
    public const string DressPoints = "DressPoints";
    public const string TopPoints = "TopPoints";
    public const string BottomPoints = "BottomPoints";
    /// <summary>
    /// The category words here don't match those of the 7-day marks: "Shoes", "Scarves",
    /// "Earrings", "Eyebrows" and "Eyelashes" stand against "Shoe", "Scarf", "Earring", "Eyebrow"
    /// and "Eyelash". Take the constant rather than swapping the ending of a key from the other
    /// group.
    /// </summary>
    public const string ShoesPoints = "ShoesPoints";
    public const string PursePoints = "PursePoints";
    public const string ScarvesPoints = "ScarvesPoints";
    public const string HeadaccessoryPoints = "HeadaccessoryPoints";
    public const string BlushPoints = "BlushPoints";
    public const string LipstickPoints = "LipstickPoints";
    public const string EarringsPoints = "EarringsPoints";
    public const string EyeshadowPoints = "EyeshadowPoints";
    public const string LensPoints = "LensPoints";
    public const string EyebrowsPoints = "EyebrowsPoints";
    public const string EyelashesPoints = "EyelashesPoints";
    public const string NosepinsPoints = "NosepinsPoints";
    public const string NecklacePoints = "NecklacePoints";
    public const string HairPoints = "HairPoints";
    public const string BraceletPoints = "BraceletPoints";

    // ---- Story mode (shared with the duel: "coins" and "levelsCompleted") ----
    public const string selectedChapters = "selectedChapters";
    public const string chapters = "chapters";
    /// <summary>
    /// "Holiday" comes last here but in the middle of selectedHolidaylevel and
    /// levelsHolidayCompleted, so a holiday key can't be had by adding the word to the ordinary
    /// one.
    /// </summary>
    public const string subChaptersHoliday = "subChaptersHoliday";
    /// <summary>The story's level index; lower-case l, not the duel's "selectedLevel".</summary>
    public const string selectedlevel = "selectedlevel";
    /// <summary>
    /// Has a lower-case l in "level", like the story's selectedlevel.
    /// </summary>
    public const string selectedHolidaylevel = "selectedHolidaylevel";
    public const string ChapterMode = "ChapterMode";
    public const string subChapters = "subChapters";
    public const string freeLevels = "freeLevels";
    public const string levelsHolidayCompleted = "levelsHolidayCompleted";

    // ---- Guided first match and analytics markers ----
    /// <summary>The guided level's duel level; capital S, not the draw's "selectedLevel".</summary>
    public const string SelectedLevel = "SelectedLevel";
    public const string app_install = "app_install";
    public const string TutorialStarted = "TutorialStarted";
    // ---- Story mode: menu, level and chapter models, dress-up, make-up and result ----
    public const string PlayerName = "PlayerName";
    public const string selectedProfilePic = "selectedProfilePic";
    public const string new_user = "new_user";
    public const string selectedCharacter = "selectedCharacter";
    public const string skipCutScene = "skipCutScene";
    public const string tutorial_menu = "tutorial_menu";
    public const string music_mus = "music_mus";
    public const string sound_sfx = "sound_sfx";
    public const string dressLocked = "dressLocked";
    public const string dressReward = "dressReward";
    public const string shoeLocked = "shoeLocked";
    public const string shoeReward = "shoeReward";
    public const string className = "className";
    public const string shoes = "shoes";
    public const string bags = "bags";
    public const string necklaces = "necklaces";
    public const string earrings = "earrings";
    public const string dresses = "dresses";
    public const string defaultShirt = "defaultShirt";
    public const string defaultPant = "defaultPant";
    public const string selectedObject = "selectedObject";
    public const string lipstick = "lipstick";
    public const string foundation = "foundation";
    public const string eyeLiners = "eyeLiners";
    /// <summary>
    /// The eye keys of this group have an inner capital ("eyeLashes", "eyeBrows", "eyeShadow"),
    /// unlike "Eyelash", "Eyebrow" and "Eyeshadow" in the groups above. Changing only the first
    /// letter of one of those doesn't give the key used here.
    /// </summary>
    public const string eyeLashes = "eyeLashes";
    public const string eyeShadow = "eyeShadow";
    public const string eyeBrows = "eyeBrows";
    public const string blush = "blush";
    public const string contour = "contour";
    public const string lens = "lens";
    public const string hairs = "hairs";
    /// <summary>
    /// Singular, while the points key and the 7-day mark say "Nosepins".
    /// </summary>
    public const string nosepin = "nosepin";
    public const string lastSelected = "lastSelected";
    public const string currentPanel = "currentPanel";
    public const string makeupBtnClicked = "makeupBtnClicked";
    public const string previewBtnClicked = "previewBtnClicked";
    public const string randomNumber = "randomNumber";
    public const string MysteryItemFor = "MysteryItemFor";

    // ---- Keys built from parts ----
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Model&lt;n&gt;": present once model n is bought.</summary>
    public static string Model(int n) => "Model" + N(n);

    /// <summary>"ModelAds&lt;n&gt;": adverts watched toward model n.</summary>
    public static string ModelAds(int n) => "ModelAds" + N(n);

    /// <summary>A story item key: prefix, index in decimal, then the level's or chapter's suffix, with no separator.</summary>
    public static string StoryItem(string prefix, int index, string suffix) => prefix + N(index) + suffix;

    /// <summary>"ReadyForClaim&lt;day&gt;": present once that day of the calendar became claimable.</summary>
    public static string ReadyForClaimDay(int day) => ReadyForClaim + N(day);

    /// <summary>"Claimed&lt;day&gt;": present once that day of the calendar was claimed.</summary>
    public static string ClaimedDay(int day) => Claimed + N(day);

    /// <summary>
    /// Appends the ID exactly as given, so "3" gives "levelUnlocked_3" while "03" gives another
    /// key. A null or empty ID adds nothing and yields the bare prefix.
    /// </summary>
    public static string LevelUnlocked(string levelID) => levelUnlocked_ + levelID;
    /// <summary>
    /// The model text is used unchanged, including its case and spaces, so the code that saves a
    /// speed and the code that reads it must pass the same spelling.
    /// </summary>
    public static string CarMaxSpeed(string carModel) => carMaxSpeed_ + carModel;
}
