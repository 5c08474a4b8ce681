/*
 * Cycles Target through the avatar sprites, which are loaded at the first enable and reused;
 * Target must be assigned before that. Re-enabling resumes at the last avatar shown.
 */
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Flicks through the avatars while it is active: the opponent being searched for.</summary>
public sealed class AvatarRoulette : Component
{
    private const float Step = 0.12f;
    private SpriteHandle[]? _avatars;
    private float _elapsed;
    private int _shown;

    public Image Target { get; set; } = null!;

    protected override void OnEnable()
    {
        if (_avatars == null)
        {
            _avatars = new SpriteHandle[BattleAvatarNamePanel.AvatarCount];
            for (var i = 0; i < _avatars.Length; i++) _avatars[i] = BattleSprites.Avatar(i + 1);
        }
        _elapsed = 0f;
        Target.Sprite = _avatars[_shown];
    }

    protected override void Update(float deltaTime)
    {
        _elapsed += deltaTime;
        if (_elapsed < Step) return;
        // Subtracting keeps the surplus: 0.13 s leaves 0.01. A long frame still advances one
        // avatar only.
        _elapsed -= Step;
        // Wraps from index 8 to 0 with nine avatars.
        _shown = (_shown + 1) % _avatars!.Length;
        Target.Sprite = _avatars[_shown];
    }
}
