namespace StyleDuel.Game.Match;

// Item-button creation belongs to the category bar; until it lands these keep the halves switching with their
// strip animation and create no buttons.
public sealed partial class InGameplayUIManager
{
    /// <summary>Creates the dress buttons of the level (once per match).</summary>
    public void AddDresses() { }

    public void CreateLipStickButtons() => playerState = PlayerState.Lipstick;

    /// <summary>Hides the item strip briefly and shows the buttons of <see cref="playerState"/>.</summary>
    public void CreateStateButtons() => BottomScrollViewAnimator?.Play("hideBottomScroll");
}
