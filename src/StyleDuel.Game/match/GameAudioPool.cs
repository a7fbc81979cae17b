using StyleDuel.Game.Match.Audio;

namespace StyleDuel.Game.Match;

/// <summary>One gameplay sound effect: its clips in rotation with a minimum retrigger interval.</summary>
public sealed class GameAudioPool : RotatingSoundPool<GameplayAudioLibrary>
{
}
