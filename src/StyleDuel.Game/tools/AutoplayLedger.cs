using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Every coin movement an autoplay run expects, in the order it happened: each purchase's price, each pay-out and
/// any other grant. The expected balance is the start folded through <see cref="Saturating.Add"/> entry by entry,
/// so a balance held at the largest integer moves exactly as the game's saturating sums do; a negative start is
/// a legal stored value and is folded like any other. Steps that earn coins (tutorial taps, advert rewards) record
/// them with <see cref="Grant"/>.
/// </summary>
public sealed class AutoplayLedger
{
    public readonly record struct Entry(int amount, string what);

    private readonly List<Entry> _entries = new();
    private readonly List<(string what, Func<bool> owned)> _bought = new();

    public int start { get; private set; }
    public IReadOnlyList<Entry> entries => _entries;
    public int purchases { get; private set; }
    /// <summary>Coins the recorded purchases cost.</summary>
    public long spent { get; private set; }
    /// <summary>Coins the recorded pay-outs and grants brought in.</summary>
    public long earned { get; private set; }

    public void Start(int balance)
    {
        start = balance;
        _entries.Clear();
        _bought.Clear();
        purchases = 0;
        spent = earned = 0;
    }

    /// <summary>A purchase of <paramref name="what"/> for <paramref name="price"/> coins; <paramref name="owned"/>
    /// tells, at the end of the run, whether the thing bought is still owned.</summary>
    public void Purchase(int price, string what, Func<bool> owned)
    {
        _entries.Add(new Entry(-price, "bought " + what));
        _bought.Add((what, owned));
        purchases++;
        spent += price;
    }

    /// <summary>Coins the match paid for its result.</summary>
    public void Payout(int amount, string what) => Credit(amount, what);

    /// <summary>Coins any other step of the run earned (for example a completed advert's reward).</summary>
    public void Grant(int amount, string what) => Credit(amount, what);

    private void Credit(int amount, string what)
    {
        _entries.Add(new Entry(amount, what));
        earned += amount;
    }

    /// <summary>The balance the ledger says the store must hold now.</summary>
    public int Expected()
    {
        int balance = start;
        foreach (var e in _entries) balance = Saturating.Add(balance, e.amount);
        return balance;
    }

    /// <summary>The bought things that are not owned (any more).</summary>
    public IEnumerable<string> NotOwned() => _bought.Where(b => !b.owned()).Select(b => b.what);
}
