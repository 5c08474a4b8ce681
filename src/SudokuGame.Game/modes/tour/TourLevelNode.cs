using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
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

    public Color ColorCity { get; set; }
    public Color ColorNormal { get; set; }
    public Color ColorText { get; set; }
    public Text TextLevelId { get; set; } = null!;
    public Text TextCity { get; set; } = null!;
    public Image ImageRound { get; set; } = null!;
    public Image ImageProgressBar { get; set; } = null!;
    public Node Progress { get; set; } = null!;
    public Node LockNormal { get; set; } = null!;
    public Node LockCity { get; set; } = null!;
    public Node Locate { get; set; } = null!;
    public Node Box { get; set; } = null!;

    /// <summary>The dots of the way from the level before; reached ways take <see cref="ColorRoute"/>, those ahead <see cref="ColorRouteAhead"/>.</summary>
    public Image[] RouteDots { get; set; } = [];
    public Color ColorRoute { get; set; }
    public Color ColorRouteAhead { get; set; }

    /// <summary>The level shown, set by <see cref="Refresh"/>.</summary>
    public int LevelId { get; private set; }

    public void Refresh(int levelId, int pos)
    {
        var tour = this.GetModel<IActivityTourModel>();
        int next = tour.LevelId + 1;
        var row = tour.GetConfigByLevelId(levelId);
        LevelId = levelId;
        TextLevelId.Content = levelId.ToString(CultureInfo.InvariantCulture);

        bool isCity = tour.IsCity(levelId);
        var color = isCity ? ColorCity : ColorNormal;
        ImageRound.Color = color;
        ImageProgressBar.Color = color;
        TextCity.Node.SetActive(isCity);
        if (isCity) PlaceCity(row.city, pos);

        Box.SetActive((row.HasStamp || row.HasBadge) && levelId >= next);
        if (levelId > next)
        {
            ImageRound.Node.SetActive(false);
            TextLevelId.Node.SetActive(false);
            Progress.SetActive(false);
            LockCity.SetActive(isCity);
            LockNormal.SetActive(!isCity);
        }
        else
        {
            LockCity.SetActive(false);
            LockNormal.SetActive(false);
            TextLevelId.Node.SetActive(true);
            bool started = tour.LevelData != null && levelId == next;
            ImageRound.Node.SetActive(!started);
            Progress.SetActive(started);
            TextLevelId.Color = started ? ColorText : Color.White;
            if (started) ImageProgressBar.FillAmount = tour.LevelData!.IsPlayed() ? PlayedFill : StartedFill;
        }
        Locate.SetActive(levelId == next);
        foreach (var dot in RouteDots) dot.Color = levelId <= next ? ColorRoute : ColorRouteAhead;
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
        TextCity.Content = city;
        (TextCity.Rect.AnchoredPosition, TextCity.Alignment) = pos switch
        {
            0 => (new Vector2(-325f, 0f), TextAlignment.MiddleRight),
            2 => (new Vector2(325f, 0f), TextAlignment.MiddleLeft),
            _ => (new Vector2(0f, -110f), TextAlignment.MiddleCenter),
        };
    }
}
