/*
 * Pairs the UIConst name of each tour panel with that panel's BuildTemplate method through
 * PanelTemplate, handing the method over as a delegate rather than calling it here, and keeps no
 * state of its own.
 */
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>Registers the templates of the world tour's screens.</summary>
public static class TourTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        PanelTemplate.Register(templates, UIConst.ActivityTourPanel, ActivityTourPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.ActivityTourWinPanel, ActivityTourWinPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.GetTourStampPanel, GetTourStampPanel.BuildTemplate);
        PanelTemplate.Register(templates, UIConst.TourPostcardPanel, TourPostcardPanel.BuildTemplate);
    }
}
