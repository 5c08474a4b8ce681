using System.Numerics;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Lowers a chunky button's face onto its base while the button is held down.</summary>
public sealed class PressSink : Component
{
    private Selectable? _selectable;
    private bool _sunk;

    public RectTransform Face { get; set; } = null!;

    public float Depth { get; set; }

    protected override void OnAwake() => _selectable = Node.GetComponent<Selectable>();

    protected override void Update(float deltaTime)
    {
        var pressed = _selectable is { IsPressed: true };
        if (pressed == _sunk) return;
        _sunk = pressed;
        Face.AnchoredPosition += new Vector2(0f, pressed ? -Depth : Depth);
    }
}
