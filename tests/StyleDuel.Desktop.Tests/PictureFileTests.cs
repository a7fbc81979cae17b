/*
 * Checks that pictures saved with the same time stamp get separate files.
 */
using StyleDuel.Desktop.Window;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

public class PictureFileTests
{
    [Fact]
    public void PicturesInTheSameSecondGetNumberedNamesAndNothingIsOverwritten()
    {
        using var dir = new TempDir();
        var stamp = new DateTime(2026, 3, 10, 18, 4, 5);
        string folder = dir.PathOf("Pictures/StyleDuel");
        // Each picture is one byte holding its number, which exposes an overwrite. ToArray runs
        // the saves once, though the paths are read twice below.
        var paths = Enumerable.Range(1, 3).Select(i => PictureFile.Save(folder, stamp, [(byte)i])).ToArray();
        Assert.Equal(["StyleDuel-2026-03-10_18-04-05.png", "StyleDuel-2026-03-10_18-04-05-2.png", "StyleDuel-2026-03-10_18-04-05-3.png"],
            paths.Select(Path.GetFileName));
        Assert.Equal([1, 2, 3], paths.Select(p => (int)File.ReadAllBytes(p)[0]));
    }
}
