using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// One level's stop on the tour map: a round marker for a won or the next level, a lock ahead, the city's name at a city stop,
/// the player's marker on the next level, a box on a level that awards a stamp or a badge, and the dotted way from the level before.
/// </summary>
public sealed class TourLevelNode : ViewControllerBase
{
    private const float PlayedFill = 0.6666667f;
    private const float StartedFill = 0.33333334f;

    public Color Color_City { get; set; }
    public Color Color_Normal { get; set; }
    public Color Color_Text { get; set; }
    public Text Text_LevelId { get; set; } = null!;
    public Text Text_City { get; set; } = null!;
    public Image Image_Round { get; set; } = null!;
    public Image Image_ProgressBar { get; set; } = null!;
    public Node Progress { get; set; } = null!;
    public Node LockNormal { get; set; } = null!;
    public Node LockCity { get; set; } = null!;
    public Node Locate { get; set; } = null!;
    public Node Box { get; set; } = null!;

    /// <summary>The dots of the way from the level before; reached ways take <see cref="Color_Route"/>, those ahead <see cref="Color_RouteAhead"/>.</summary>
    public Image[] RouteDots { get; set; } = [];
    public Color Color_Route { get; set; }
    public Color Color_RouteAhead { get; set; }

    /// <summary>The level shown, set by <see cref="Refresh"/>.</summary>
    public int LevelId { get; private set; }

    public void Refresh(int levelId, int pos)
    {
        var tour = this.GetModel<IActivityTourModel>();
        int next = tour.LevelId + 1;
        var row = tour.GetConfigByLevelId(levelId);
        LevelId = levelId;
        Text_LevelId.Content = levelId.ToString(CultureInfo.InvariantCulture);

        bool isCity = tour.IsCity(levelId);
        var color = isCity ? Color_City : Color_Normal;
        Image_Round.Color = color;
        Image_ProgressBar.Color = color;
        Text_City.Node.SetActive(isCity);
        if (isCity) PlaceCity(row.city, pos);

        Box.SetActive((row.HasStamp || row.HasBadge) && levelId >= next);
        if (levelId > next)
        {
            Image_Round.Node.SetActive(false);
            Text_LevelId.Node.SetActive(false);
            Progress.SetActive(false);
            LockCity.SetActive(isCity);
            LockNormal.SetActive(!isCity);
        }
        else
        {
            LockCity.SetActive(false);
            LockNormal.SetActive(false);
            Text_LevelId.Node.SetActive(true);
            bool started = tour.LevelData != null && levelId == next;
            Image_Round.Node.SetActive(!started);
            Progress.SetActive(started);
            Text_LevelId.Color = started ? Color_Text : Color.White;
            if (started) Image_ProgressBar.FillAmount = tour.LevelData!.IsPlayed() ? PlayedFill : StartedFill;
        }
        Locate.SetActive(levelId == next);
        foreach (var dot in RouteDots) dot.Color = levelId <= next ? Color_Route : Color_RouteAhead;
    }

    /// <summary>Starts the next level; any other stop does nothing.</summary>
    public void OnClick()
    {
        if (LevelId == this.GetModel<IActivityTourModel>().LevelId + 1) ActivityTourPanel.PlayLevel(this, LevelId);
    }

    protected override void OnAwake() => Node.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    // The name stands beside the stop on the side away from the map's edge, or under a stop in the middle.
    private void PlaceCity(string city, int pos)
    {
        Text_City.Content = city;
        (Text_City.Rect.AnchoredPosition, Text_City.Alignment) = pos switch
        {
            0 => (new Vector2(-325f, 0f), TextAlignment.MiddleRight),
            2 => (new Vector2(325f, 0f), TextAlignment.MiddleLeft),
            _ => (new Vector2(0f, -110f), TextAlignment.MiddleCenter),
        };
    }
}
