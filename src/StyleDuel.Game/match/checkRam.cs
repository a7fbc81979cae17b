/*
 * Reads the memory size and API level once at start and writes the verdict into a text, if one is
 * set.
 */
#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Match;

/// <summary>A diagnostic memory verdict: "false" on API level 27 devices with at most <see cref="deviceMemNeeded"/> MB.</summary>
public sealed class checkRam : MonoBehaviour
{
    public int deviceMem;
    public int deviceMemNeeded = 2048;
    public Text? textttt;

    protected override void Start()
    {
        deviceMem = SystemInfo.systemMemorySize;
        var os = SystemInfo.operatingSystem;
        int dash = os.IndexOf('-');
        // Takes two characters after the first dash, so 'API-27' gives 27; the length test keeps
        // Substring in range.
        string api = dash >= 0 && dash + 3 <= os.Length ? os.Substring(dash + 1, 2) : "";
        if (textttt != null) textttt.text = api == "27" && deviceMemNeeded >= deviceMem ? "false" : "truee";
    }
}
