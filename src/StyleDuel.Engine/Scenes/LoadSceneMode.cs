/*
 * Names two scene loading modes; Single is the default value.
 */
namespace StyleDuel.Engine.Scenes;

public enum LoadSceneMode { Single, Additive }
