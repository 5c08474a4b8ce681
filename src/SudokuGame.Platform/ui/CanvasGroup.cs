using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>Fades, locks or lets touches through a whole subtree. Nested groups multiply their alpha and combine their flags.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity of the subtree, 0..1; at 0 nothing in it is drawn.</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>When false, controls in the subtree ignore the player (they still block touches).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through the subtree to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
