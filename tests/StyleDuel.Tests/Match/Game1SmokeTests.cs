using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Match;

[Collection("engine")]
public sealed class Game1SmokeTests
{
    [Fact]
    public void Scene_Opens_WithoutErrors()
    {
        using var h = MatchHost.Open();
        h.Step(30);
        Assert.Empty(MatchHost.Errors(h));
        Assert.Equal(0, h.engine.log.errorCount);
        Assert.NotNull(GameController.instance);
    }
}
