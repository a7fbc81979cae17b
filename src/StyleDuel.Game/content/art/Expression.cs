namespace StyleDuel.Game.Content.Art;

/// <summary>Facial expression of a model. Changes the Face, brow and lip layers only.</summary>
public enum Expression
{
    Idle,
    Happy,
    Sad,
}
