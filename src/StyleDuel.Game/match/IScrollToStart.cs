namespace StyleDuel.Game.Match;

/// <summary>A scroll view the wardrobe bar can send back to its start on a category change.</summary>
public interface IScrollToStart
{
    void ScrollToStart();
}
