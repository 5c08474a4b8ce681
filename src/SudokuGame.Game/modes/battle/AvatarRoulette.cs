using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Flicks through the avatars while it is active: the opponent being searched for.</summary>
public sealed class AvatarRoulette : Component
{
    private const float Step = 0.12f;
    private float elapsed;
    private int shown;

    public Image Target { get; set; } = null!;

    protected override void OnEnable()
    {
        elapsed = 0f;
        Show();
    }

    protected override void Update(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed < Step) return;
        elapsed -= Step;
        shown = shown % BattleAvatarNamePanel.AvatarCount + 1;
        Show();
    }

    private void Show() => Target.Sprite = BattleSprites.Avatar(shown % BattleAvatarNamePanel.AvatarCount + 1);
}
