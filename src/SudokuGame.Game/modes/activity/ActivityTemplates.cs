using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>Registers the templates of the activity screens: the world tour, the jigsaw, the achievements tab and the activity popup.</summary>
public static class ActivityTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplates.Register(templates, UIConst.ActivityTourPanel, ActivityTourPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ActivityTourWinPanel, ActivityTourWinPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.GetTourStampPanel, GetTourStampPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.TourPostcardPanel, TourPostcardPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.ActivityJigsawPanel, ActivityJigsawPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.UnlockJigsawPanel, UnlockJigsawPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.PostcardPanel, PostcardPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.AchievementsPanel, AchievementsPanel.BuildTemplate);
        PanelTemplates.Register(templates, UIConst.CurrentActivityPanel, CurrentActivityPanel.BuildTemplate);
    }
}
