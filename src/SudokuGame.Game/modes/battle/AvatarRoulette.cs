using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Flicks through the avatars while it is active: the opponent being searched for.</summary>
public sealed class AvatarRoulette : Component
{
    private const float Step = 0.12f;
    private SpriteHandle[]? avatars;
    private float elapsed;
    private int shown;

    public Image Target { get; set; } = null!;

    protected override void OnEnable()
    {
        if (avatars == null)
        {
            avatars = new SpriteHandle[BattleAvatarNamePanel.AvatarCount];
            for (var i = 0; i < avatars.Length; i++) avatars[i] = BattleSprites.Avatar(i + 1);
        }
        elapsed = 0f;
        Target.Sprite = avatars[shown];
    }

    protected override void Update(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed < Step) return;
        elapsed -= Step;
        shown = (shown + 1) % avatars!.Length;
        Target.Sprite = avatars[shown];
    }
}
