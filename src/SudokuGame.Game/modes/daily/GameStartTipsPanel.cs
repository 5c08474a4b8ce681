using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>The daily challenge's start tip: how many players solved the puzzle and in how many minutes; it hides after two seconds.</summary>
public sealed class GameStartTipsPanel : BasePanel
{
    public const float ShowSeconds = 2f;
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

    /// <summary>A card high over the board that lets every touch through to it.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<GameStartTipsPanel>(root);
        var card = UiKit.Card(root, new Vector2(920f, 240f), new Vector2(0f, 520f));
        card.RaycastTarget = false;
        var edge = UiKit.Box(card.Node, "Edge", new Vector2(920f, 240f), Vector2.Zero, t => t.Divider, UiKit.CardRadius);
        edge.OutlineThickness = 3f;
        edge.RaycastTarget = false;
        var group = card.Node.GetOrAddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        CardKit.IconDisc(card.Node, "Badge", 130f, new Vector2(-350f, 0f), t => t.SurfaceAlt, "Trophy", 84f, t => t.Accent);
        panel.TipsText = UiKit.Label(card.Node, "m_TipsText", new Vector2(660f, 200f), new Vector2(80f, 0f), 42f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
        panel.TipsText.Wrap = true;
        panel.PanelAnimators = [UiKit.PopIn(card.Node)];
    }
}
