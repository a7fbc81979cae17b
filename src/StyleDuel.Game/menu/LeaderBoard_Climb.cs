using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

public sealed partial class LeaderBoard
{
    /// <summary>
    /// Shows the player's total on their row; if it has reached the score of the competitor directly above, the
    /// player climbs that one place (at most one per call): the two rows swap with the "SwapPlayer" animation and a
    /// slide, the place numbers follow, and the board opens on the player's row.
    /// </summary>
    public void setPlayerProgress(int index)
    {
        int p = Place;
        if (Players.Count > p && Players[p]) SetText(Players[p], "Score", Number(LeaderCount));
        if (p <= 0 || index < At(Scores, p - 1)) return;
        if (EnemyName) EnemyName!.text = At(Names, p - 1) ?? "";
        if (EnemyPic) EnemyPic!.sprite = At(Pics, p - 1);
        PlayerPrefs.SetInt(PrefKeys.PlayerPlace, p - 1);
        Competed = true;
        SwapRows(p - 1, p, revealScore: false);
        // The place numbers travel with the rows; renumber so the list reads 1 to 20 again.
        UpdateList(p - 1);
        setPlayer();
        DisplayLeaderBoard();
    }

    /// <summary>Moves the player up one place without a score test (bound to no flow of the game).</summary>
    public void SetPosition()
    {
        int p = Place;
        if (p <= 0) return;
        PlayerPrefs.SetInt(PrefKeys.PlayerPlace, p - 1);
        SwapRows(p - 1, p, revealScore: true);
        DisplayLeaderBoard();
        UpdateList(p - 1);
        setPlayer();
    }

    /// <summary>Exchanges two elements of <paramref name="list"/>.</summary>
    public static void Swap<T>(IList<T> list, int indexA, int indexB)
    {
        if (indexA < 0 || indexB < 0 || indexA >= list.Count || indexB >= list.Count) return;
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    // The row at o (the player) moves to sibling n just above; each row then slides from where it stands to
    // where the other stood, which is its new slot.
    private void SwapRows(int n, int o, bool revealScore)
    {
        var moving = Row(o);
        if (moving == null) return;
        moving.transform.SetSiblingIndex(n);
        Swap(Players, n, o);
        var up = Row(n);
        var down = Row(o);
        up?.GetComponent<Animator>()?.Play("SwapPlayer");
        if (up == null || down == null) return;
        Motion(down)?.FetchStartScript(down.rectTransform);
        Motion(down)?.FetchEndScript(up.rectTransform);
        Motion(up)?.FetchStartScript(up.rectTransform);
        Motion(up)?.FetchEndScript(down.rectTransform);
        Motion(down)?.StartToEnd();
        Motion(up)?.StartToEnd();
        if (revealScore) Score(up)?.Actual();
    }
}
