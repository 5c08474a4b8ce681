using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The world tour: levels along a route of cities and countries, each won level a step on, each lost one played again.</summary>
public sealed class TourLevelMode : ILevelMode
{
    public LevelType Type => LevelType.Tour;

    public string AnalyticsName => "trip";

    public GameScreenParts HiddenParts => GameScreenParts.NewGameButton;

    public void Save(IArchitecture game)
    {
        var tour = game.GetModel<IActivityTourModel>();
        var record = tour.LevelData;
        var snapshot = record == null ? null : ModeLevelSnapshot.TakeFor(game, record.baseGrid);
        if (record != null && snapshot != null)
        {
            if (snapshot.LevelData.isWin) tour.CompleteCurrentLevel();
            else
            {
                record.currentGrid = snapshot.CurrentGrid;
                record.histories = snapshot.Histories;
                // A lost level keeps the record of its last save; its next start plays it again from its givens.
                if (!snapshot.Finished) record.levelData = snapshot.LevelData;
            }
        }
        tour.Save();
    }

    public string? WinPanel => UIConst.ActivityTourWinPanel;

    public bool RestartsOnFail => true;

    public void Restart(IArchitecture game)
    {
        var tour = game.GetModel<IActivityTourModel>();
        tour.Save();
        game.SendCommand(new StartActivityTourGameCommand(tour.LevelId + 1));
    }

    public string ReturnPanel => UIConst.ActivityTourPanel;

    public void LogCompletion(IArchitecture game, LevelCompletionParams parameters)
    {
        var tour = game.GetModel<IActivityTourModel>();
        var factory = ControllerEnvironment.Of(game).EventParams;
        int levelNumber = tour.LevelId + 1;
        Logger.LogEvent(EventConst.complete_event_trip, [factory.GetParam("game_level", levelNumber)]);
        // The row is read only for a stop, so a first win (no level won yet) asks the route for no row.
        if (tour.IsCity(levelNumber)) Logger.LogEvent(EventConst.complete_trip_city, [factory.GetParam("trip_city", tour.GetConfigByLevelId(tour.LevelId).city)]);
        if (tour.IsCountry(levelNumber))
            Logger.LogEvent(EventConst.complete_trip_country, [factory.GetParam("trip_country", tour.GetConfigByLevelId(tour.LevelId).country)]);
    }
}
