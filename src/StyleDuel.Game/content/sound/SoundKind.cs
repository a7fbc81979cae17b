namespace StyleDuel.Game.Content.Sound;

/// <summary>What a clip is for, which sets how loud it is meant to sound.</summary>
public enum SoundKind
{
    /// <summary>Taps, ticks and transitions: heard constantly, so the quietest effects.</summary>
    Tap,
    /// <summary>Coins, purchases and the win: the moments that should lift.</summary>
    Reward,
    /// <summary>The lose sting and the not-enough-coins sound: clear but below the rewards.</summary>
    Negative,
    /// <summary>Background music, under every effect at equal slider settings.</summary>
    Music,
}
