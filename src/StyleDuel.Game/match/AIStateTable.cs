using static StyleDuel.Game.Match.PlayerState;

namespace StyleDuel.Game.Match;

/// <summary>
/// The opponent's dressing states: which categories each dresses, in order, and the range its score is
/// drawn from (lower bound included, upper bound excluded). Also the state chosen from "GamesPlayed".
/// </summary>
public static class AIStateTable
{
    private static readonly PlayerState[][] Dressing =
    {
        new[] { Dress },
        new[] { Hair, Dress, Shoes, Lipstick, Earrings },
        new[] { Dress, Shoes },
        new[] { EyeShadow, Dress, Shoes, Lipstick, Earrings, NosePins },
        new[] { Dress, Shoes, Lipstick },
        new[] { Dress, Shoes, Lipstick, EyeShadow, Necklace, Earrings },
        new[] { Dress, Shoes, Lipstick, Earrings, Blush },
        new[] { Dress, Shoes, Lipstick, EyeShadow, Necklace, Hair },
        new[] { Dress, Shoes, Earrings, Hair, Blush },
        new[] { Dress, Shoes, Lipstick, EyeShadow, Necklace, Earrings, Hair, NosePins, Blush },
    };

    private static readonly (int min, int maxExclusive)[] Scores =
    {
        (35, 63), (280, 307), (83, 115), (335, 356), (135, 163), (390, 411), (187, 203), (431, 456), (221, 256), (470, 515),
    };

    /// <summary>Categories the state dresses, in dressing order (before the blush and nose-pin fallbacks).</summary>
    public static IReadOnlyList<PlayerState> CategoriesOf(AIState state) => Dressing[(int)state];

    public static (int min, int maxExclusive) ScoreRange(AIState state) => Scores[(int)state];

    /// <summary>The state for an experience of <paramref name="gamesPlayed"/> games (only even states are chosen).</summary>
    public static AIState StateFor(int gamesPlayed) => gamesPlayed switch
    {
        <= 2 => AIState.onlyFullDress,
        <= 5 => AIState.onlyTop_Bottom,
        <= 7 => AIState.fullDressWith2Makeup,
        <= 9 => AIState.fullDressWith4Makeup,
        _ => AIState.fullDressWith6Makeup,
    };
}
