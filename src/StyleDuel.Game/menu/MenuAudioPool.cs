using StyleDuel.Game.Match.Audio;

namespace StyleDuel.Game.Menu;

/// <summary>One menu sound: its clips in rotation with a minimum retrigger interval.</summary>
public sealed class MenuAudioPool : RotatingSoundPool<MenuAudioLibrary>
{
}
