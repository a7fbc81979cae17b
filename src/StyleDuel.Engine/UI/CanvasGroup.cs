namespace StyleDuel.Engine.UI;

/// <summary>Fades a branch (alpha multiplies down the tree) and can make it non-interactive or transparent to touches.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>When true, groups above this one do not affect it.</summary>
    public bool ignoreParentGroups;
}
