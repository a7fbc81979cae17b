namespace StyleDuel.Engine.Input;

/// <summary>
/// A screen that reacts to Esc / the back button. On a back press the engine offers it to live handlers,
/// most recently enabled first, until one returns true. The root screen decides whether back may quit.
/// </summary>
public interface IBackHandler
{
    bool OnBack();
}
