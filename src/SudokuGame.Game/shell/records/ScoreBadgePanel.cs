using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>
/// The score screen: the current title with its level and the progress through it, and every badge earned so far. A title's badge
/// is earned once the score level has passed the last level of the title's group; each title of the table is listed once.
/// </summary>
public sealed partial class ScoreBadgePanel : BasePanel
{
    /// <summary>Holder of the badge entries.</summary>
    public Node TfBadgeRoot { get; set; } = null!;

    /// <summary>Shown while no badge has been earned.</summary>
    public Node GoEmpty { get; set; } = null!;

    /// <summary>The progress inside the current level, 0 to 1.</summary>
    public Image ScrScore { get; set; } = null!;

    public Text TextLevel { get; set; } = null!;

    public Text TextScore { get; set; } = null!;

    public Text TextScoreTitle { get; set; } = null!;

    /// <summary>The current title's badge, large, above its name.</summary>
    public Image ImageTitleBadge { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var score = this.GetModel<IScoreModel>();
        RefreshBadges(score);
        RefreshProgress(score);
    }

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    public void ClickBack() => Hide();

    /// <summary>The badge sprite of a title.</summary>
    public static SpriteHandle BadgeSprite(DRScoreSystemLevels row) => GameArchitecture.Services.Resources.LoadSprite("ScoreBadge/" + row.Name);

    private void RefreshBadges(IScoreModel score)
    {
        TfBadgeRoot.DestroyAllChildren();
        var reached = 0;
        var added = 0;
        foreach (var row in score.Levels.Rows)
        {
            reached += row.Level;
            if (score.Level < reached) break;
            BuildBadgeEntry(TfBadgeRoot, row);
            added++;
        }
        GoEmpty.SetActive(added == 0);
    }

    private void RefreshProgress(IScoreModel score)
    {
        TextLevel.Localize("score.level", score.Level);
        if (score.Levels.Get(score.Level) is not { } current) return;
        TextScore.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", score.Score, current.Score);
        ScrScore.FillAmount = (float)score.Score / current.Score;
        TextScoreTitle.Localize(current.Name);
        ImageTitleBadge.Sprite = BadgeSprite(current);
    }
}
