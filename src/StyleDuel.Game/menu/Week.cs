namespace StyleDuel.Game.Menu;

/// <summary>One list of days of the daily reward calendar.</summary>
public sealed class Week
{
    public Rewarditem[] Rewarditems = Array.Empty<Rewarditem>();
}
