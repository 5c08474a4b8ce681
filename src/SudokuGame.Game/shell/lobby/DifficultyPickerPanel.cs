using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// What the two new-game pickers share: the seven choices with the lock marks of Expert and Extreme, and the refusal of a locked
/// choice with a toast that says how many wins open it.
/// </summary>
public abstract class DifficultyPickerPanel : BasePanel
{
    public static readonly Vector2 RowSize = new(840f, 120f);
    public const float RowStep = 138f;

    public Node ExpertLockedBg { get; set; } = null!;

    public Node ExpertLockedIcon { get; set; } = null!;

    public Text TextExpertLocked { get; set; } = null!;

    public Node ExtremeLockedBg { get; set; } = null!;

    public Node ExtremeLockedIcon { get; set; } = null!;

    public Text TextExtremeLocked { get; set; } = null!;

    protected IPlayerModel Player => this.GetModel<IPlayerModel>();

    /// <summary>The button operation of a choice.</summary>
    protected abstract Action ChoiceAction(SudokuDifficulty difficulty);

    /// <summary>Shows the lock marks of the locked difficulties with the wins they still need, and hides the others'.</summary>
    protected void RefreshLocks()
    {
        SetLock(SudokuDifficulty.Expert, ExpertLockedBg, ExpertLockedIcon, TextExpertLocked);
        SetLock(SudokuDifficulty.Extreme, ExtremeLockedBg, ExtremeLockedIcon, TextExtremeLocked);
    }

    /// <summary>True, with the toast shown, when the difficulty is still locked.</summary>
    protected bool RefuseLocked(SudokuDifficulty difficulty)
    {
        int remaining = DifficultyLock.Remaining(Player, difficulty);
        if (remaining <= 0) return false;
        Manager?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(Localizer.Localize(DifficultyLock.Key(difficulty)!, remaining)));
        return true;
    }

    private void SetLock(SudokuDifficulty difficulty, Node background, Node icon, Text text)
    {
        int remaining = DifficultyLock.Remaining(Player, difficulty);
        bool locked = remaining > 0;
        background.SetActive(locked);
        icon.SetActive(locked);
        text.Node.SetActive(locked);
        if (locked) text.Localize(DifficultyLock.Key(difficulty)!, remaining);
    }

    /// <summary>The seven choices, one row each from the first row's height down, bound to the panel's operations.</summary>
    protected static void BuildChoices(Node card, DifficultyPickerPanel panel, float firstRowY)
    {
        for (var i = 0; i < DifficultyChoice.All.Count; i++)
        {
            var choice = DifficultyChoice.All[i];
            var row = UiKit.Box(card, choice.NodeName, RowSize, new Vector2(0f, firstRowY - RowStep * i), t => t.SurfaceAlt, 34f);
            row.Node.AddComponent<Button>().OnClick.AddListener(panel.ChoiceAction(choice.Difficulty));
            row.Node.AddComponent<ButtonSound>();
            UiKit.Icon(row.Node, "Arrow", "Arrow", new Vector2(48f, 48f), new Vector2(360f, 0f), t => t.TextSecondary);
            var name = UiKit.Label(row.Node, "Name", new Vector2(300f, 80f), new Vector2(-230f, 0f), 48f, t => t.TextPrimary,
                alignment: TextAlignment.MiddleLeft);
            name.LocalizeDifficulty((int)choice.Difficulty);
            if (DifficultyLock.Key(choice.Difficulty) == null) continue;
            // The veil fades the row under the lock's own marks, which stay at full strength.
            var lockBg = UiKit.Box(row.Node, "LockedBg", RowSize, Vector2.Zero, t => t.Surface.WithAlpha(0.6f), 34f);
            lockBg.RaycastTarget = false;
            var lockText = UiKit.Label(row.Node, "LockedText", new Vector2(380f, 96f), new Vector2(125f, 0f), 30f, t => t.TextSecondary,
                alignment: TextAlignment.MiddleRight);
            lockText.Wrap = true;
            var lockIcon = CardKit.IconDisc(row.Node, "LockedIcon", 80f, new Vector2(360f, 0f), t => t.SurfaceAlt, "Lock", 50f, t => t.TextPrimary).Node.Parent!;
            lockBg.Node.SetActive(false);
            lockText.Node.SetActive(false);
            lockIcon.SetActive(false);
            if (choice.Difficulty == SudokuDifficulty.Expert) (panel.ExpertLockedBg, panel.ExpertLockedIcon, panel.TextExpertLocked) = (lockBg.Node, lockIcon, lockText);
            else (panel.ExtremeLockedBg, panel.ExtremeLockedIcon, panel.TextExtremeLocked) = (lockBg.Node, lockIcon, lockText);
        }
    }

    /// <summary>The picker's title with a close cross at the card's top right.</summary>
    protected static void BuildHeader(Node card, float y, string titleKey, Action? close)
    {
        UiKit.Label(card, "Title", new Vector2(700f, 90f), new Vector2(0f, y), UiKit.TitleSize, t => t.TextPrimary, titleKey);
        if (close != null) UiKit.IconButton(card, "Close", 110f, new Vector2(400f, y), CardKit.Icon("Close"), t => t.TextSecondary).OnClick.AddListener(close);
    }
}
