namespace StyleDuel.Game.Menu;

/// <summary>The fixed competitors of the local leaderboard: names and scores by row from the top.</summary>
public static class LeaderboardDefaults
{
    private static readonly string[] Round =
    {
        "Melissa", "Ralph", "Mark", "Rusty", "Jewwels", "lexy", "Izzy", "Razor", "Taz", "$peek", "Mick", "vic",
        "Jessica", "Earl", "Rav", "Tiger", "Grey", "Sean", "lina",
    };

    /// <summary>"Kelby", then the nineteen names twice, then one more "lina" (40 entries; the first 20 are shown).</summary>
    public static List<string> Names()
    {
        var names = new List<string>(40) { "Kelby" };
        names.AddRange(Round);
        names.AddRange(Round);
        names.Add("lina");
        return names;
    }

    public static List<int> Scores() => new()
    {
        100000, 95000, 90000, 80000, 70000, 65000, 60000, 55000, 50000, 45000,
        40000, 35000, 30000, 25000, 20000, 15000, 10000, 8000, 5000, 0,
    };
}
