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
        PanelTemplate.Register(templates, UIConst.ActivityTourPanel, ActivityTourPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ActivityTourWinPanel, ActivityTourWinPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GetTourStampPanel, GetTourStampPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.TourPostcardPanel, TourPostcardPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ActivityJigsawPanel, ActivityJigsawPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.UnlockJigsawPanel, UnlockJigsawPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.PostcardPanel, PostcardPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.AchievementsPanel, AchievementsPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.CurrentActivityPanel, CurrentActivityPanel.BuildTemplate);
    }
}
