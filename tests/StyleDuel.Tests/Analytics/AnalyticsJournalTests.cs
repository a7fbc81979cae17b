/*
 * Checks the exact text that the local event and design services append to an AnalyticsJournal,
 * and how the journal behaves when it is full or can't be written. Each test builds a journal on a
 * path in its own temporary folder, passes it to one or both services, and reads the files back
 * after the calls. The clock is a delegate that returns a constant, so whole lines can be compared
 * as literals.
 */
using System.Text.Json;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Tests.Analytics;

/// <summary>The local analytics services and the JSON-lines journal they write to.</summary>
public sealed class AnalyticsJournalTests
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    [Fact]
    public void TheRevenueEvent_IsJournalledWithItsSixParametersInOrder()
    {
        using var dir = new TempDir();
        var journal = new AnalyticsJournal(dir.PathOf("analytics.jsonl"), () => Noon);
        INamedEventSdk sdk = new LocalNamedEventSdk(journal);
        // Parameters are passed as name and value pairs, and the expected line has them in the
        // same order as this call.
        sdk.LogEvent("ad_impression", ("ad_platform", "Mediation"), ("ad_source", "NetworkA"), ("ad_unit_name", "unit-42"),
            ("ad_format", "REWARDED"), ("value", 0.0125), ("currency", "USD"));
        var line = Assert.Single(File.ReadAllLines(journal.path));
        Assert.Equal("""{"time":"2026-03-10T12:00:00.000","sdk":"events","event":"ad_impression","params":{"ad_platform":"Mediation","ad_source":"NetworkA","ad_unit_name":"unit-42","ad_format":"REWARDED","value":0.0125,"currency":"USD"}}""", line);
        using var doc = JsonDocument.Parse(line);
        // Reading the value with GetDouble proves it was written as a JSON number; a quoted
        // "0.0125" would throw here.
        Assert.Equal(0.0125, doc.RootElement.GetProperty("params").GetProperty("value").GetDouble());
    }

    [Fact]
    public void DesignAndProgressionEvents_AreJournalledWithTheirKind()
    {
        using var dir = new TempDir();
        var journal = new AnalyticsJournal(dir.PathOf("a.jsonl"), () => Noon);
        var design = new LocalDesignSdk(journal);
        design.DesignEvent("Dress_Up_Now_Clicked");
        // The level name lands in the "event" field, and the status is written by its enum name in
        // a field that design lines lack.
        design.ProgressionEvent(ProgressionStatus.Fail, "level_3");
        Assert.Equal(new[]
        {
            """{"time":"2026-03-10T12:00:00.000","sdk":"design","event":"Dress_Up_Now_Clicked","kind":"design"}""",
            """{"time":"2026-03-10T12:00:00.000","sdk":"design","event":"level_3","kind":"progression","status":"Fail"}""",
        }, File.ReadAllLines(journal.path));
    }

    [Fact]
    public void AFullJournal_RotatesIntoOneOlderFile_AndKeepsEveryLineWhole()
    {
        using var dir = new TempDir();
        // A line such as the one for event39 takes about 86 bytes, so eleven fit below 1000.
        var journal = new AnalyticsJournal(dir.PathOf("analytics.jsonl"), () => Noon, maxBytes: 1000);
        var sdk = new LocalNamedEventSdk(journal);
        // Forty lines come to about 3400 bytes, more than two files of 1000 can hold. The journal
        // must therefore rotate more than once and let its oldest lines go.
        for (int i = 0; i < 40; i++) sdk.LogEvent("event" + i, ("n", i));
        Assert.Equal(dir.PathOf("analytics.1.jsonl"), journal.rotatedPath);
        Assert.True(new FileInfo(journal.path).Length <= 1000);
        Assert.True(new FileInfo(journal.rotatedPath).Length <= 1000);
        var current = File.ReadAllLines(journal.path);
        var older = File.ReadAllLines(journal.rotatedPath);
        Assert.EndsWith("\"event\":\"event39\",\"params\":{\"n\":39}}", current[^1]);
        // The older file ends just before the current one begins, every line parses, and older lines are gone.
        Assert.All(older.Concat(current), l => JsonDocument.Parse(l).Dispose());
        // The counter n shows whether a line was lost at the rotation: if the older file ends with
        // 32, the current one must begin with 33.
        int firstCurrent = int.Parse(JsonDocument.Parse(current[0]).RootElement.GetProperty("params").GetProperty("n").ToString());
        int lastOlder = int.Parse(JsonDocument.Parse(older[^1]).RootElement.GetProperty("params").GetProperty("n").ToString());
        Assert.Equal(lastOlder + 1, firstCurrent);
        Assert.Equal(0, journal.failures);
    }

    [Fact]
    public void AJournalThatCannotBeWritten_IsReportedOnce_AndNeverThrows()
    {
        using var dir = new TempDir();
        // An ordinary file occupies the name of the journal's parent folder, so the folder can't
        // be created and the journal can't be opened below it.
        File.WriteAllText(dir.PathOf("state"), "a file where the folder should be");
        var log = new List<string>();
        var journal = new AnalyticsJournal(Path.Combine(dir.PathOf("state"), "analytics.jsonl"), () => Noon, log.Add);
        var sdk = new LocalNamedEventSdk(journal);
        sdk.LogEvent("ad_impression", ("value", 1.0));
        new LocalDesignSdk(journal).DesignEvent("Dress_Up_Now_Clicked");
        // Both services share the journal, so their two lost events add up in one counter, while
        // the log callback receives only the first failure.
        Assert.Equal(2, journal.failures);
        Assert.Single(log);
        Assert.Contains("could not be written", log[0]);
    }
}
