using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The daily challenge's start tip: how many players solved the puzzle and in how many minutes; it hides after two seconds.</summary>
public sealed class GameStartTipsPanel : BasePanel
{
    public const float ShowSeconds = 2f;
    private static readonly Color TipCard = Color.FromHex("#1F2A3A");
    private static readonly Color TipGold = Color.FromHex("#FABE56");
    public const string TipsFormat = "<color=#FABE56>{0:f2}%</color> of players completed\nthis Sudoku in <color=#FABE56>{1}</color> minutes!";

    private TimedHide? _selfHide;

    public Text TipsText { get; set; } = null!;

    /// <summary>The minutes the tip names for a difficulty.</summary>
    public static int Minutes(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Medium => 6,
        SudokuDifficulty.Hard => 10,
        SudokuDifficulty.Expert => 15,
        _ => 3,
    };

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var level = this.GetModel<ILevelModel>();
        float percentage = this.GetModel<DailyChallengeModel>()
            .GetLevelCompletePercentage(level.CurrentDifficulty, level.CurrentDiffLevel, level.CurrentLevelId);
        TipsText.Content = string.Format(CultureInfo.InvariantCulture, TipsFormat, percentage, Minutes(level.CurrentDifficulty));
        (_selfHide ??= new TimedHide(this, ShowSeconds)).Start();
    }

    /// <summary>
    /// A dark card over the game screen's bar, clear of the board and of the level line, that lets every touch through to it;
    /// dark in every theme, for the sentence's gold figures to read.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var size = new Vector2(1040f, 150f);
        var panel = UiKit.Panel<GameStartTipsPanel>(root);
        var card = CardKit.FixedBox(root, "Card", size, new Vector2(0f, ScreenSpace.ReferenceHeight / 2 - 16f - size.Y / 2), TipCard, 40f);
        card.RaycastTarget = false;
        var edge = UiKit.Box(card.Node, "Edge", size, Vector2.Zero, t => t.Divider, 40f);
        edge.OutlineThickness = 3f;
        edge.RaycastTarget = false;
        var group = card.Node.GetOrAddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        CardKit.IconDisc(card.Node, "Badge", 104f, new Vector2(-430f, 0f), _ => Color.White.WithAlpha(0.12f), "Trophy", 64f, _ => TipGold);
        panel.TipsText = UiKit.Label(card.Node, "m_TipsText", new Vector2(820f, 134f), new Vector2(60f, 0f), 40f, _ => Color.White,
            alignment: TextAlignment.MiddleLeft);
        panel.TipsText.Wrap = true;
        panel.PanelAnimators = [UiKit.PopIn(card.Node)];
    }
}
