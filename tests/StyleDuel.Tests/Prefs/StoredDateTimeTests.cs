/*
 * Checks how date-times are written to the preferences as text and read back under changing
 * cultures, offsets and clock times. Host puts a controllable ZonedClock on a headless engine, and
 * the static StoredDateTime and PlayerPrefs calls then work against that engine. The host
 * therefore has to exist before either is used, and each test disposes it at the end. Some tests
 * write through StoredDateTime, while others plant raw text with PlayerPrefs to imitate older or
 * damaged values.
 */
using System.Globalization;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Prefs;

/// <summary>Date-times in the preference store: what is written, what reads back, and what counts as absent.</summary>
public sealed class StoredDateTimeTests
{
    private static HeadlessRunner Host(ZonedClock clock)
    {
        var h = TestHost.Create();
        h.engine.clock = clock;
        return h;
    }

    /// <summary>
    /// Theory data is given as plain strings, so cultures are named here and looked up. Any
    /// unlisted name, "invariant" included, gives the invariant culture.
    /// </summary>
    private static CultureInfo CultureNamed(string name) => name switch
    {
        "day first" => ZonedClock.DayFirst,
        "month first" => ZonedClock.MonthFirst,
        _ => CultureInfo.InvariantCulture,
    };

    [Fact]
    public void Now_CarriesTheClocksOwnOffset_InWinterAndInSummer()
    {
        var clock = new ZonedClock(ZonedClock.Central, new DateTime(2026, 1, 15, 9, 30, 0));
        using var h = Host(clock);
        Assert.Equal(new DateTimeOffset(2026, 1, 15, 9, 30, 0, TimeSpan.FromHours(1)), StoredDateTime.Now);
        Assert.Equal(TimeSpan.FromHours(1), StoredDateTime.Now.Offset);
        // The same wall time in July has the offset +02:00 instead of +01:00, so the offset must
        // be worked out for the date and not fixed at start.
        clock.SetLocal(new DateTime(2026, 7, 15, 9, 30, 0));
        Assert.Equal(TimeSpan.FromHours(2), StoredDateTime.Now.Offset);
        Assert.Equal("2026-07-15T09:30:00.0000000+02:00", StoredDateTime.Format(StoredDateTime.Now));
    }

    [Theory]
    [InlineData("invariant", "day first")]
    [InlineData("day first", "month first")]
    [InlineData("month first", "day first")]
    [InlineData("month first", "invariant")]
    public void WrittenUnderOneLanguage_ReadsBackTheSameInstant_UnderAnother(string written, string read)
    {
        var clock = new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 4, 21, 7, 45)) { Culture = CultureNamed(written) };
        using var h = Host(clock);
        var then = StoredDateTime.Now;
        StoredDateTime.Write("when", then);
        clock.Culture = CultureNamed(read);
        // The clock moves on to 3 April, so a result built from the current time instead of the
        // stored text would be wrong.
        clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(then, StoredDateTime.Read("when"));
        // DateTimeOffset equality compares instants only: 21:00+01:00 equals 20:00Z. The offset
        // therefore needs its own check.
        Assert.Equal(then.Offset, StoredDateTime.Read("when")!.Value.Offset);
    }

    /// <summary>
    /// All three texts mean 4 March 2026, 21:07:45. Day and month are both 12 or less, so a wrong
    /// field order would not fail to parse but would silently give 3 April.
    /// </summary>
    public static TheoryData<string, string, DateTime> OlderForms => new()
    {
        // The device culture's general form, as older profiles hold it: local time at the clock's offset.
        { "day first", "04.03.2026 21:07:45", new DateTime(2026, 3, 4, 21, 7, 45) },
        { "month first", "03/04/2026 09:07:45 PM", new DateTime(2026, 3, 4, 21, 7, 45) },
        { "invariant", "03/04/2026 21:07:45", new DateTime(2026, 3, 4, 21, 7, 45) },
    };

    [Theory]
    [MemberData(nameof(OlderForms))]
    public void TheDeviceCulturesForm_IsReadSecond_AsLocalTime(string culture, string text, DateTime local)
    {
        var clock = new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 20, 12, 0, 0)) { Culture = CultureNamed(culture) };
        using var h = Host(clock);
        PlayerPrefs.SetString("when", text);
        var read = StoredDateTime.Read("when");
        Assert.NotNull(read);
        // DateTime drops the offset, so this compares the wall time alone; the next check covers
        // the offset, +1 hour on that March date.
        Assert.Equal(local, read!.Value.DateTime);
        Assert.Equal(TimeSpan.FromHours(1), read.Value.Offset);
    }

    [Fact]
    public void ATextNamingItsZone_ReadsAsThatInstant_WhateverTheMachinesZone()
    {
        var clock = new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 20, 12, 0, 0));
        using var h = Host(clock);
        PlayerPrefs.SetString("when", "2026-03-04 20:07:45Z");
        // The Z has to win over the clock's zone. Taken as local time at +01:00, the same digits
        // would be 19:07:45 UTC, an hour too early.
        Assert.Equal(new DateTimeOffset(2026, 3, 4, 20, 7, 45, TimeSpan.Zero), StoredDateTime.Read("when"));
    }

    /// <summary>
    /// Unreadable covers more than words: month 31 and hour 25 do not exist, and an offset of
    /// +99:00 exceeds the 14 hours a DateTimeOffset allows. Each must give null rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("yesterday-ish")]
    [InlineData("31.31.2026 25:61:00")]
    [InlineData("2026-03-04T21:07:45.0000000+99:00")]
    public void EmptyOrUnreadable_IsAbsent(string text)
    {
        using var h = Host(new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 20, 12, 0, 0)) { Culture = ZonedClock.DayFirst });
        PlayerPrefs.SetString("when", text);
        Assert.Null(StoredDateTime.Read("when"));
        Assert.Null(StoredDateTime.Read("never stored"));
    }

    [Fact]
    public void AnUnreadableText_IsLoggedOnce_AndAnotherOneAgain()
    {
        using var h = Host(new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 20, 12, 0, 0)));
        int Lines() => h.engine.log.recent.Count(l => l.Contains("is unreadable", StringComparison.Ordinal));
        PlayerPrefs.SetString("when", "garbage");
        // Five reads of the same bad text may add just one line, so code that polls a value does
        // not flood the log. A different bad text is reported anew.
        for (int i = 0; i < 5; i++) StoredDateTime.Read("when");
        Assert.Equal(1, Lines());
        PlayerPrefs.SetString("when", "other garbage");
        StoredDateTime.Read("when");
        Assert.Equal(2, Lines());
        Assert.Equal(0, h.engine.log.errorCount);
    }

    [Fact]
    public void AddingPastTheLastInstant_StopsThere()
    {
        using var h = Host(new ZonedClock(ZonedClock.Central, new DateTime(2026, 3, 20, 12, 0, 0)));
        // One minute before the maximum plus five minutes would pass the end by four; ordinary
        // DateTimeOffset addition throws there, while Add returns the limit. The next line does
        // the same at the lower end.
        Assert.Equal(DateTimeOffset.MaxValue, StoredDateTime.Add(DateTimeOffset.MaxValue.AddMinutes(-1), TimeSpan.FromMinutes(5)));
        Assert.Equal(DateTimeOffset.MinValue, StoredDateTime.Add(DateTimeOffset.MinValue.AddMinutes(1), TimeSpan.FromMinutes(-5)));
    }
}
