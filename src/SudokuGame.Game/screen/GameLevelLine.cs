using System.Numerics;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The game screen's level line: the difficulty or the date, the mistakes, the timer with its pause button or the race's
/// countdown, the tutorial's thumb count, and the views the kinds of level add. It keeps its labels current while a level runs.
/// </summary>
public sealed class GameLevelLine : ViewControllerBase
{
    /// <summary>Where the mistakes label moves to in a time race, beside the countdown.</summary>
    public const float TimeRaceHeartsX = 353f;

    private const string MistakesKey = "game.mistakes";

    private readonly SecondsLabel _timeLabel = new();
    private readonly SecondsLabel _raceLabel = new();

    public Text TextDifficulty { get; set; } = null!;
    public Text TextDate { get; set; } = null!;
    public Node GoTime { get; set; } = null!;
    public Text TextTime { get; set; } = null!;
    public Text TextHearts { get; set; } = null!;
    public Text TextTimeRace { get; set; } = null!;
    public GuideLevelThumb TextGuideStep { get; set; } = null!;
    public Button BtnPause { get; set; } = null!;

    /// <summary>The kinds of level's own views on the line, shown while a level of their kind runs.</summary>
    public Dictionary<LevelType, ILevelHeader> ModeHeaders { get; } = [];

    private ILevelModel Level => this.GetModel<ILevelModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    /// <summary>Lays the line out for the level the models hold.</summary>
    public void ShowLevel()
    {
        var level = Level;
        var player = Player;
        var mode = this.CurrentLevelMode();
        RefreshHearts();
        TextDifficulty.Node.SetActive(true);
        TextDate.Node.SetActive(false);
        GoTime.SetActive(player.TimerOn);
        BtnPause.Node.SetActive(player.TimerOn);
        TextHearts.Node.SetActive(player.MistakesLimitOn);
        TextHearts.Rect.AnchoredPosition = new Vector2(0f, TextHearts.Rect.AnchoredPosition.Y);
        TextTimeRace.Node.SetActive(false);
        foreach (var header in ModeHeaders.Values) header.Node.SetActive(false);
        TextDifficulty.LocalizeDifficulty((int)level.CurrentDifficulty);
        var hidden = mode.HiddenParts;
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.Difficulty, TextDifficulty.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.Timer, GoTime);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.Timer, BtnPause.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.Hearts, TextHearts.Node);
        if (mode.HeaderDate(GetArchitecture()) is { } date)
        {
            TextDate.Node.SetActive(true);
            TextDate.Content = date;
        }
        if (mode.HasRaceClock)
        {
            TextHearts.Rect.AnchoredPosition = new Vector2(TimeRaceHeartsX, TextHearts.Rect.AnchoredPosition.Y);
            TextTimeRace.Node.SetActive(true);
        }
        if (level.IsGuide) TextHearts.Node.SetActive(false);
        TextGuideStep.Node.SetActive(level.IsGuide);
        _timeLabel.Reset();
        _raceLabel.Reset();
        RefreshTimer();
    }

    /// <summary>Shows and fills the view of the running level's kind, when it has one.</summary>
    public void StartModeHeader(LevelType type)
    {
        if (!ModeHeaders.TryGetValue(type, out var header)) return;
        header.Node.SetActive(true);
        header.Init();
    }

    /// <summary>While the tutorial runs, the line shows nothing.</summary>
    public void HideForGuide()
    {
        TextDifficulty.Node.SetActive(false);
        GoTime.SetActive(false);
        BtnPause.Node.SetActive(false);
        TextHearts.Node.SetActive(false);
        TextGuideStep.Node.SetActive(false);
    }

    // The timer group and the pause button come back only when the timer setting is on.
    public void ShowAfterGuide()
    {
        TextDifficulty.Node.SetActive(true);
        GoTime.SetActive(Player.TimerOn);
        BtnPause.Node.SetActive(Player.TimerOn);
        TextGuideStep.Node.SetActive(true);
    }

    /// <summary>The mistakes made so far, out of three.</summary>
    public void RefreshHearts() => TextHearts.Localize(MistakesKey, 3 - Level.Hearts);

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<RefreshHeartsEvent>(_ => RefreshHearts()));
        UnRegisterWhenDisabled(this.RegisterEvent<TimerOnEvent>(OnTimerOn));
        UnRegisterWhenDisabled(this.RegisterEvent<MistakesLimitOnEvent>(e => TextHearts.Node.SetActive(e.IsOn)));
        UnRegisterWhenDisabled(this.RegisterEvent<UpdateEvent>(_ => RefreshTimer()));
    }

    private void OnTimerOn(TimerOnEvent e)
    {
        GoTime.SetActive(e.IsOn);
        BtnPause.Node.SetActive(e.IsOn);
    }

    /// <summary>The level timer, or the race's countdown; texts change only when the shown second does.</summary>
    private void RefreshTimer()
    {
        var level = Level;
        if (this.CurrentLevelMode().HasRaceClock)
        {
            var race = level.TimeRaceData;
            double remaining = race == null ? 0 : race.Goal - (this.Now() - race.StartTime).TotalSeconds;
            _raceLabel.Show(TextTimeRace, (int)Math.Max(0, remaining));
            return;
        }
        if (Player.TimerOn) _timeLabel.Show(TextTime, (int)level.Timer);
    }

    /// <summary>Builds the line on the game screen, with the views the kinds of level add to it.</summary>
    public static GameLevelLine Build(Node line, LevelModes modes)
    {
        var view = line.AddComponent<GameLevelLine>();
        var left = new Vector2(-350f, 0f);
        var side = new Vector2(340f, 70f);
        view.TextDifficulty = UiKit.Label(line, "Text_Difficulty", side, left, 44f, t => t.TextPrimary, alignment: TextAlignment.MiddleLeft);
        view.TextDate = UiKit.Label(line, "Text_Date", side, left, 44f, t => t.TextPrimary, alignment: TextAlignment.MiddleLeft);
        view.TextHearts = UiKit.Label(line, "Text_Hearts", new Vector2(340f, 70f), Vector2.Zero, 40f, t => t.TextSecondary);
        view.TextTimeRace = UiKit.Label(line, "Text_TimeRace", new Vector2(300f, 76f), Vector2.Zero, 52f, t => t.AccentText);
        view.TextGuideStep = BuildGuideThumb(line);
        view.GoTime = UiKit.Place(line.AddChild("Go_Time"), new Vector2(220f, 70f), new Vector2(330f, 0f));
        view.TextTime = UiKit.Label(view.GoTime, "Text_Time", new Vector2(220f, 70f), Vector2.Zero, 44f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleRight);
        view.BtnPause = UiKit.IconButton(line, "Btn_Pause", 88f, new Vector2(476f, 0f), GamePanelTemplate.Icon("Pause"), t => t.TextSecondary);
        foreach (var mode in modes.All)
            if (mode.BuildHeader(line) is { } header) view.ModeHeaders.Add(mode.Type, header);
        return view;
    }

    private static GuideLevelThumb BuildGuideThumb(Node line)
    {
        var node = UiKit.Place(line.AddChild("Text_GuideStep"), new Vector2(220f, 70f), Vector2.Zero);
        var thumb = node.AddComponent<GuideLevelThumb>();
        var icon = UiKit.Place(node.AddChild("Thumb"), new Vector2(56f, 56f), new Vector2(-50f, 2f)).AddComponent<Image>();
        icon.Sprite = GamePanelTemplate.Icon("ThumbUp");
        icon.RaycastTarget = false;
        UiKit.Themed(icon, t => t.Accent);
        thumb.TextCount = UiKit.Label(node, "Text_Count", new Vector2(120f, 70f), new Vector2(40f, 0f), 44f, t => t.AccentText,
            alignment: TextAlignment.MiddleLeft);
        return thumb;
    }
}
