/*
 * Fills the calendar card each time it is shown and opens the mode it suggests. OnShow takes one
 * date from the daily challenge model and derives the date texts, the suggested mode, the picture
 * and the line of the day from it. The mode is kept in _levelType, which ClickPlay reads later, so
 * OnShow has to run before the play button can match the card. The widgets it writes to are
 * assigned by BuildTemplate.
 */
using System.Globalization;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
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
    /// <summary>
    /// Needs a key for each mode CalendarSuggestion.ModeOf can return, because OnShow uses the
    /// indexer, which throws on a missing key.
    /// </summary>
    private readonly Dictionary<LevelType, string> _eventNamesDict = new()
    {
        [LevelType.DailyChallenge] = "common.challenge",
        [LevelType.Jigsaw] = "lobby.jigsaw",
        [LevelType.Tour] = "common.worldtour",
        [LevelType.TimeRace] = "common.time.race",
    };

    private LevelType _levelType = LevelType.DailyChallenge;

    /// <summary>The mode icons: 0 the daily challenge, 1 the jigsaw, 2 the world tour, 3 the time race.</summary>
    public SpriteHandle[] SpirtesIcon { get; set; } = [];

    public Image ImageJigsaw { get; set; } = null!;
    public Text TextDesc { get; set; } = null!;
    public Text TextActivity { get; set; } = null!;
    public Image ImgeActivity { get; set; } = null!;
    public Text TextWeek { get; set; } = null!;
    public Text TextDay { get; set; } = null!;
    public Text TextMonth { get; set; } = null!;
    public Text TextYear { get; set; } = null!;

    /// <summary>The mode the card suggests today.</summary>
    public LevelType SuggestedMode => _levelType;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var today = this.GetModel<DailyChallengeModel>().Today;
        TextWeek.LocalizeWeek((int)today.DayOfWeek);
        TextDay.Content = today.Day.ToString(CultureInfo.InvariantCulture);
        TextMonth.LocalizeMonth(today.Month, true);
        TextYear.Content = today.Year.ToString(CultureInfo.InvariantCulture);

        // Runs from 1 to 366 and serves both the picture and the line of the day, so they stay the
        // same however often the card is opened on one date.
        int dayOfYear = today.DayOfYear;
        // Stored rather than worked out again on a click, so play opens the mode on display even
        // if midnight passes while the card is open. Day 45 gives 45 % 3 = 0, the daily challenge;
        // day 46 gives 1, the running activity.
        _levelType = CalendarSuggestion.ModeOf(today, this.GetSystem<IActivitySystem>().ActivityType);
        TextActivity.Localize(_eventNamesDict[_levelType]);
        ImgeActivity.Sprite = SpirtesIcon[CalendarSuggestion.IconOf(_levelType)];

        // Without any jigsaw the frame keeps the picture it has.
        var jigsaws = this.GetModel<IActivityJigsawModel>().AllJigsawNames;
        // The remainder keeps the index inside the list: with 10 pictures, day 45 shows index 5.
        // The count check also prevents a division by zero.
        if (jigsaws.Count > 0) ImageJigsaw.Sprite = this.Environment().Resources.LoadSprite("JigsawImages/" + jigsaws[dayOfYear % jigsaws.Count]);
        TextDesc.Content = this.GetModel<IPlayerModel>().GetCalendarCopy(dayOfYear);
    }

    /// <summary>Leaves the lobby for the suggested mode.</summary>
    public void ClickPlay()
    {
        Hide();
        var manager = this.Environment().Panels!;
        manager.HidePanel(UIConst.LobbyPanel);
        switch (_levelType)
        {
            case LevelType.Jigsaw:
                manager.ShowPanel(UIConst.ActivityJigsawPanel);
                break;
            case LevelType.Tour:
                manager.ShowPanel(UIConst.ActivityTourPanel);
                break;
            case LevelType.TimeRace:
                // The time race is started by a command, while the other modes open a panel of
                // their own.
                this.SendCommand(new StartTimeRaceGameCommand());
                break;
            default:
                manager.ShowPanel(UIConst.DailyChallengePanel);
                break;
        }
        Logger.LogEvent(EventConst.click_date_play, [this.Environment().EventParams.GetParam("gameType", this.LevelModes()[_levelType].AnalyticsName)]);
    }

    /// <summary>
    /// Opens the share panel without hiding the card.
    /// </summary>
    public void ClickShare() => SharePanel.Open(SharePlace.Result);

    public void ClickClose() => Hide();
}
