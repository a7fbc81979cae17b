/*
 * Checks the player's stored profile: the defaults on an empty store, the key each setter writes,
 * and which changes raise events. A test first creates a host, which supplies the engine and an
 * empty store, then attaches a DataController to a new object and compares its properties with
 * PlayerPrefs. The events are static and would outlive a test, so handlers are kept in variables
 * and removed in a finally block.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

public sealed class DataControllerTests
{
    /// <summary>
    /// Needs a running host. Calling it twice in one test gives a second component on the same
    /// store, which shows what is really persisted.
    /// </summary>
    private static DataController Fresh() => new GameObject("DataController").AddComponent<DataController>();

    [Fact]
    public void FreshInstall_ReadsDefaults()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        Assert.Equal(0, dc.coins);
        Assert.Equal("Rivo_07", dc.userName);
        Assert.Equal("00", dc.userAge);
        Assert.Equal("Veveda", dc.selectedAIName);
        Assert.Equal(1f, dc.sfxVolume);
        Assert.Equal(1f, dc.musicVolume);
        Assert.Equal(10, DataController.totalEnergy);
        Assert.Equal("", DataController.nextEnergyTime);
        // The counters share the default 0 and are compared as one array, so a failure points to
        // the position that differs.
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0 },
            new[] { dc.modelCharacter, dc.levels, dc.selectedLevels, dc.selectedAIavatar, dc.wins, dc.failed, dc.golds });
        // Adding the component is enough to register it; no frame has to run first.
        Assert.Same(dc, DataController.instance);
    }

    [Fact]
    public void Setters_WriteTheirKeys()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        dc.setModelCharacter(2);
        dc.setLevelsCompleted(7);
        dc.setSelectedLevels(3);
        dc.setSelectedAIavatar(4);
        dc.setGamesWin(5);
        dc.setGamesFailed(6);
        dc.setUserName("Mia");
        dc.setUserAge("21");
        dc.setselectedAIName("Zora");
        // The numbers all differ, so two setters with swapped keys would be noticed.
        var expected = new (string key, object value)[]
        {
            ("selectedModel", 2), ("levelsCompleted", 7), ("selectedLevel", 3), ("selectedAIavatar", 4),
            ("gamesWin", 5), ("gamesFailed", 6), ("username", "Mia"), ("userage", "21"), ("selectedAIName", "Zora"),
        };
        // The fallbacks -99 and "?" match no expected value, so a key that was not written fails
        // instead of passing by default.
        foreach (var (key, value) in expected)
            Assert.Equal(value, value is int ? PlayerPrefs.GetInt(key, -99) : PlayerPrefs.GetString(key, "?"));
    }

    [Fact]
    public void ModelPurchase_KeyPresenceCounts_NotItsValue()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        // Model 0 counts as owned from the start without a stored key, as the last assertion
        // confirms.
        Assert.True(dc.isModelPurchased(0));
        Assert.False(dc.isModelPurchased(2));
        dc.setModelPurchased(2);
        // Overwriting the value with 0 must not take the model away, because only the key's
        // presence is looked at.
        PlayerPrefs.SetInt("Model2", 0);
        Assert.True(dc.isModelPurchased(2));
        Assert.False(PlayerPrefs.HasKey("Model0"));
    }

    [Fact]
    public void RemoveCoins_BelowZero_StaysNegative_AndIsReReadAsStored()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        dc.AddCoins(100);
        // 100 - 150 gives -50 with no floor at zero, and the same figure is returned, stored and
        // read back by a new component.
        Assert.Equal(-50, dc.RemoveCoins(150));
        Assert.Equal(-50, PlayerPrefs.GetInt("coins"));
        Assert.Equal(-50, dc.coins);
        Assert.Equal(-50, Fresh().coins);
    }

    [Fact]
    public void Volume_SameValue_NoWrite_NoEvent()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        var seen = new List<float>();
        Action<float> onSfx = v => seen.Add(v);
        DataController.sfxVolumeChanged += onSfx;
        try
        {
            // 1 is the default, so this assignment changes nothing and must not create the key.
            dc.sfxVolume = 1f;
            Assert.False(PlayerPrefs.HasKey("sfx"));
            // The first assignment stores 0.25 and raises the event; the repeat is equal and stays
            // silent, leaving one entry in the list.
            dc.sfxVolume = 0.25f;
            dc.sfxVolume = 0.25f;
            Assert.Equal(new[] { 0.25f }, seen);
            Assert.Equal(0.25f, PlayerPrefs.GetFloat("sfx"));
        }
        finally { DataController.sfxVolumeChanged -= onSfx; }
    }

    [Fact]
    public void ProfileEvents_AreRaisedByTheirSetters()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        var log = new List<string>();
        Action name = () => log.Add("name"), age = () => log.Add("age"), coins = () => log.Add("coins"), gold = () => log.Add("gold");
        DataController.userNameChanged += name;
        DataController.userAgeChanged += age;
        DataController.coinsChanged += coins;
        DataController.goldChanged += gold;
        try
        {
            dc.setModelCharacter(1);
            dc.setUserName("A");
            dc.setUserAge("9");
            dc.AddCoins(5);
            dc.RemoveCoins(1);
            dc.AddGold(5);
            // The first "name" comes from setModelCharacter, which raises the name event too; the
            // second is setUserName's own. Adding and removing coins raise the same event, hence
            // two entries.
            Assert.Equal(new[] { "name", "name", "age", "coins", "coins", "gold" }, log);
            Assert.Equal(5, dc.golds);
            Assert.Equal(5, PlayerPrefs.GetInt("gold"));
        }
        finally
        {
            DataController.userNameChanged -= name;
            DataController.userAgeChanged -= age;
            DataController.coinsChanged -= coins;
            DataController.goldChanged -= gold;
        }
    }

    [Fact]
    public void EmptyStoredName_IsReturnedAsEmpty()
    {
        using var h = TestHost.Create();
        PlayerPrefs.SetString("username", "");
        // A stored empty name is kept apart from a missing one, which would read as Rivo_07.
        Assert.Equal("", Fresh().userName);
    }

    [Fact]
    public void EnsureInstance_CreatesOnePersistentStore()
    {
        using var h = TestHost.Create();
        var a = DataController.EnsureInstance();
        var b = DataController.EnsureInstance();
        Assert.Same(a, b);
        // Living in the persistent scene keeps the store's object from going away with an ordinary
        // scene.
        Assert.Equal(h.engine.scenes.persistentScene, a.gameObject.scene);
    }

    [Fact]
    public void LeftoverOperations_UseTheirKeys()
    {
        using var h = TestHost.Create();
        var dc = Fresh();
        dc.unlockLevel("L7");
        dc.lastSelectedLevel = "L7";
        dc.lastSelectedGameMode = "VSAI";
        // The key does not exist yet, so counting starts from 0 and the two calls give level 2.
        dc.increaseMaxSpeedUpgradeLevel("coupe");
        dc.increaseMaxSpeedUpgradeLevel("coupe");
        Assert.Equal(1, PlayerPrefs.GetInt("levelUnlocked_L7"));
        Assert.Equal("L7", PlayerPrefs.GetString("lastSelectedLevel"));
        Assert.Equal("VSAI", dc.lastSelectedGameMode);
        Assert.Equal(2, dc.getMaxSpeedUpgradeLevelForCar("coupe"));
    }
}
