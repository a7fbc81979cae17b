namespace StyleDuel.Game.Menu;

/// <summary>
/// A hub panel outside the fixed switching order (energy, leaderboard, daily reward): the hub hides the fixed
/// panels and the other sheets, then calls <see cref="Open"/>; Esc calls <see cref="Close"/> while it is open.
/// </summary>
public interface IHubSheet
{
    /// <summary>True while the sheet shows and is not already closing.</summary>
    bool isOpen { get; }

    void Open();

    void Close();
}
