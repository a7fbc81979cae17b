namespace StyleDuel.Game.Tools;

/// <summary>What a host needs of an autoplayer to drive it frame by frame.</summary>
public interface IAutoplay
{
    /// <summary>Rounds (duels or levels) played so far.</summary>
    int played { get; }
    bool done { get; }
    /// <summary>One decision; call before each engine tick.</summary>
    void BeforeFrame();
    /// <summary>Final checks once <see cref="done"/>.</summary>
    void Finish();
    string Summary(double msPerFrame);
}
