using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The calendar card: today's weekday, day, month and year, a picture, a line for the day, and the mode suggested for today, which
/// its play button opens.
/// </summary>
public sealed partial class CalendarPanel : BasePanel
{
    private readonly Dictionary<LevelType, string> m_EventNamesDict = new()
    {
        [LevelType.DailyChallenge] = "common.challenge",
        [LevelType.Jigsaw] = "lobby.jigsaw",
        [LevelType.Tour] = "common.worldtour",
        [LevelType.TimeRace] = "common.time.race",
    };

    private LevelType m_LevelType = LevelType.DailyChallenge;

    /// <summary>The mode icons: 0 the daily challenge, 1 the jigsaw, 2 the world tour, 3 the time race.</summary>
    public SpriteHandle[] Spirtes_Icon { get; set; } = [];

    public Image Image_Jigsaw { get; set; } = null!;
    public Text Text_Desc { get; set; } = null!;
    public Text Text_Activity { get; set; } = null!;
    public Image Imge_Activity { get; set; } = null!;
    public Text Text_Week { get; set; } = null!;
    public Text Text_Day { get; set; } = null!;
    public Text Text_Month { get; set; } = null!;
    public Text Text_Year { get; set; } = null!;

    /// <summary>The mode the card suggests today.</summary>
    public LevelType SuggestedMode => m_LevelType;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var today = this.GetModel<DailyChallengeModel>().Today;
        Text_Week.LocalizeWeek((int)today.DayOfWeek);
        Text_Day.Content = today.Day.ToString(CultureInfo.InvariantCulture);
        Text_Month.LocalizeMonth(today.Month, true);
        Text_Year.Content = today.Year.ToString(CultureInfo.InvariantCulture);

        int dayOfYear = today.DayOfYear;
        m_LevelType = CalendarSuggestion.ModeOf(today, this.GetSystem<IActivitySystem>().ActivityType);
        Text_Activity.Localize(m_EventNamesDict[m_LevelType]);
        Imge_Activity.Sprite = Spirtes_Icon[CalendarSuggestion.IconOf(m_LevelType)];

        // Without any jigsaw the frame keeps the picture it has.
        var jigsaws = this.GetModel<IActivityJigsawModel>().AllJigsawNames;
        if (jigsaws.Count > 0) Image_Jigsaw.Sprite = ResManager.Instance.LoadSprite("JigsawImages/" + jigsaws[dayOfYear % jigsaws.Count]);
        Text_Desc.Content = this.GetModel<IPlayerModel>().GetCalendarCopy(dayOfYear);
    }

    /// <summary>Leaves the lobby for the suggested mode.</summary>
    public void ClickPlay()
    {
        Hide();
        var manager = UIMain.Instance!;
        manager.HidePanel(UIConst.LobbyPanel);
        switch (m_LevelType)
        {
            case LevelType.Jigsaw:
                manager.ShowPanel(UIConst.ActivityJigsawPanel);
                break;
            case LevelType.Tour:
                manager.ShowPanel(UIConst.ActivityTourPanel);
                break;
            case LevelType.TimeRace:
                this.SendCommand(new StartTimeRaceGameCommand());
                break;
            default:
                manager.ShowPanel(UIConst.DailyChallengePanel);
                break;
        }
        Logger.LogEvent(EventConst.click_date_play, [EventParamFactory.Instance.GetParam("gameType", this.LevelModes()[m_LevelType].AnalyticsName)]);
    }

    public void ClickShare() => SharePanel.Open(0);

    public void ClickClose() => Hide();
}
