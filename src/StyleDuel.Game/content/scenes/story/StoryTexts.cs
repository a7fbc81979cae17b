namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>The story's words and numbers: level names and objectives, the cut-scene pages, result quotes and coin tables.</summary>
internal static class StoryTexts
{
    public static readonly string[] LevelNames =
    {
        "First Day in Town", "Beach Brunch", "Garden Tea", "Snow Date", "Gala Night",
        "Neon Party", "Office Debut", "Festival Weekend", "Runway Casting", "Sunset Picnic",
        "Rose Garden Wedding", "Ice Rink Evening", "Golden Premiere", "Rooftop Disco", "Big Interview",
        "Open-air Concert", "Magazine Cover", "Boat Party", "Flower Show", "The Grand Finale",
    };

    /// <summary>Entry 0 is the general objective; the others say what each level asks for.</summary>
    public static readonly string[] LevelObjectives =
    {
        "Pick an outfit, add shoes and jewellery, then do the make-up. Preview your look and submit it!",
    };

    public const string ObjectiveBody = "Choose an outfit, shoes and jewellery, then open the make-up and finish the look. Preview it and submit!";

    /// <summary>Coins a first completion of each level pays.</summary>
    public static readonly int[] CoinToAdd = Enumerable.Range(0, StoryContent.LevelCount).Select(i => 50 + i * 10).ToArray();

    /// <summary>Price of each level, for the level panel's coin charge.</summary>
    public static readonly int[] LevelPrices = Enumerable.Range(0, StoryContent.LevelCount).Select(i => i == 0 ? 0 : 100 + i * 20).ToArray();

    public static readonly string[] LevelCompleteStrings = { "Nice...!", "Great....!", "Fantastic...!" };

    /// <summary>The cut scene's pages: text, page kind (2 music, 3 plane, 8 last) and the canvas state played after typing.</summary>
    public static readonly (string text, int bg, string state)[] CutScenePages =
    {
        ("Mia has always dreamed of becoming a stylist. Tonight, a letter arrives...", 2, "showbg2"),
        ("\"Come to the city! Twenty clients need a look for the biggest days of their lives.\"", 0, "showbg3"),
        ("She packs her brushes and her best ideas, and takes the first flight out.", 3, "showSky"),
        ("Welcome to the city, Mia. Your first client is waiting!", 8, ""),
    };
}
