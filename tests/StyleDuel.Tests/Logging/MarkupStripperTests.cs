/*
 * Pins down which markup is removed from log text, namely bold, italic, size and color tags, and
 * which similar-looking text has to survive unchanged.
 */
using StyleDuel.Engine.Logging;

namespace StyleDuel.Tests.Logging;

public sealed class MarkupStripperTests
{
    /// <summary>
    /// Tags are judged singly, not in pairs: a color tag without a value stays while its closing
    /// tag goes. Stripping is a single pass, so the brackets left around a removed tag are kept
    /// even though they now touch.
    /// </summary>
    [Theory]
    [InlineData("<color=red>hot</color>", "hot")]
    [InlineData("<color=#ff00aa>pink</color> and <COLOR=Blue>blue</Color>", "pink and blue")]
    [InlineData("<b>bold</b> <i>it</i> <size=30>big</size>", "bold it big")]
    [InlineData("<b><i><color=\"yellow\">nested</color></i></b>", "nested")]
    [InlineData("score <color=green>+5</color>!", "score +5!")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("I <3 dresses", "I <3 dresses")]
    [InlineData("List<int> and <summary>", "List<int> and <summary>")]
    [InlineData("<bold>x</bold> <br> <img>", "<bold>x</bold> <br> <img>")]
    [InlineData("<color=>x</color>", "<color=>x")]
    [InlineData("<size = 3>x", "<size = 3>x")]
    [InlineData("<<b>>", "<>")]
    [InlineData("", "")]
    [InlineData("plain", "plain")]
    public void Strip(string input, string expected) => Assert.Equal(expected, MarkupStripper.Strip(input));
}
