using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// A bare match scene for builds whose registry has no match yet: a submit button that settles the duel like
/// the match does (coins, wins or losses, finished matches) and a home button that returns to the menu.
/// </summary>
internal static class MatchStandIn
{
    public static void Build(Scene scene)
    {
        var canvas = new GameObject("MatchStandIn", rect: true);
        canvas.AddComponent<Canvas>();
        var home = MakeButton(canvas, "HomeBtn", 1500, () => SceneManager.LoadScene("MainMenu"));
        home.SetActive(false);
        GameObject? submit = null;
        submit = MakeButton(canvas, "SubmitBtn", 900, () =>
        {
            var dc = DataController.instance!;
            bool win = Random.Range(0, 2) == 0;
            dc.AddCoins(win ? MatchPayout.Win : MatchPayout.Loss);
            if (win) dc.setGamesWin(dc.wins + 1); else dc.setGamesFailed(dc.failed + 1);
            dc.setLevelsCompleted(dc.levels + 1);
            submit!.SetActive(false);
            home.SetActive(true);
        });
    }

    private static GameObject MakeButton(GameObject canvas, string name, float y, Action onClick)
    {
        var go = new GameObject(name, canvas.transform);
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(540, y), new Vector2(400, 160));
        go.AddComponent<Image>();
        go.AddComponent<Button>().onClick.AddListener(onClick);
        return go;
    }
}
