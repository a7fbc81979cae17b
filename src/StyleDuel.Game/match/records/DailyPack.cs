namespace StyleDuel.Game.Match.Records;

/// <summary>Daily-pack membership: a marked item is offered only once "DailyPack1Bought" / "DailyPack2Bought" exists.</summary>
public sealed class DailyPack
{
    public bool Pack1;
    public bool Pack2;
}
