using System.Globalization;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// One cell of the daily calendar. A day of the shown month up to today can be pressed to select it; it wears a ring that tells
/// how far its puzzle got (a third when started, two thirds once moves were saved), the completed mark once it was won, and the
/// selected day sits on a disc. Days of the neighbouring months stay blank, days after today are greyed out. Its colours follow
/// the theme.
/// </summary>
public sealed class CalendarDay : ViewControllerBase
{
    private const float StartedFill = 1f / 3f;
    private const float PlayedFill = 2f / 3f;

    private Button? _button;
    private Color _colorText;
    private Color _colorCenterSelect;
    private Color _colorUnavialiable;
    private Color _colorProgress;
    private Color _colorProgressB;
    private Color _colorProgressSelect;

    public Color[] ColorsText { get; set; } = [];
    public Color[] ColorsCenterSelect { get; set; } = [];
    public Color[] ColorsUnavialiable { get; set; } = [];
    public Color[] ColorsProgress { get; set; } = [];
    public Color[] ColorsProgressSelect { get; set; } = [];
    public Color[] ColorsProgressB { get; set; } = [];

    public Text TextDay { get; set; } = null!;
    public Node GODone { get; set; } = null!;
    public Image ImageProgress { get; set; } = null!;
    public Image ImageSelect { get; set; } = null!;
    public Image ImageBG { get; set; } = null!;

    /// <summary>The small mark under today's number, so that today stands out whichever day is selected.</summary>
    public Node GOToday { get; set; } = null!;

    public DateTime Date { get; private set; }

    private Button Button => _button ??= Node.GetComponent<Button>()!;

    private DailyChallengeModel Daily => this.GetModel<DailyChallengeModel>();

    public void Init(DateTime date)
    {
        Date = date.Date;
        TextDay.Content = Date.Day.ToString(CultureInfo.InvariantCulture);
        SetTheme(this.GetModel<IPlayerModel>().ThemeType);
        RefreshUI();
    }

    public void RefreshUI()
    {
        Button.Interactable = false;
        TextDay.Node.Hide();
        GODone.Hide();
        GOToday.Hide();
        ImageSelect.Node.Hide();
        ImageBG.Node.Hide();
        ImageProgress.Node.Hide();

        var daily = Daily;
        if (!CalendarMonth.SameMonth(Date, daily.CurrentDate)) return;
        TextDay.Node.Show();
        var today = daily.Today;
        if (Date > today)
        {
            TextDay.Color = _colorUnavialiable;
            return;
        }

        Button.Interactable = true;
        bool selected = Date == daily.CurrentDate;
        GOToday.SetActive(Date == today);
        if (selected)
        {
            ImageBG.Node.Show();
            ImageBG.Color = _colorCenterSelect;
            ShowRing(_colorProgressSelect, 1f);
            TextDay.Color = Color.White;
        }
        else
        {
            TextDay.Color = _colorText;
        }
        GOToday.GetComponent<Image>()!.Color = _colorCenterSelect;

        var record = daily.GetDailyData(Date);
        if (record == null) return;
        if (record.isCompleted)
        {
            GODone.Show();
            TextDay.Node.Hide();
            return;
        }
        ShowRing(selected ? _colorProgressSelect : _colorProgress, record.IsPlayed() ? PlayedFill : StartedFill);
        ImageSelect.Node.Show();
        ImageSelect.Color = _colorProgressB;
    }

    /// <summary>Takes the colours of theme n (1 to 4) from every colour array.</summary>
    public void SetTheme(int themeType)
    {
        int i = Math.Clamp(themeType, 1, ThemePalette.Count) - 1;
        _colorText = ColorsText[i];
        _colorCenterSelect = ColorsCenterSelect[i];
        _colorUnavialiable = ColorsUnavialiable[i];
        _colorProgress = ColorsProgress[i];
        _colorProgressSelect = ColorsProgressSelect[i];
        _colorProgressB = ColorsProgressB[i];
    }

    public void OnThemeChanged(ThemeChangeEvent e)
    {
        SetTheme(e.ThemeType);
        RefreshUI();
    }

    /// <summary>Selects the cell's date; the date command refuses a day outside the challenge.</summary>
    public void OnClick() => this.SendCommand(new SetDailyChallengeDateCommand(Date));

    protected override void OnAwake()
    {
        Button.OnClick.AddListener(OnClick);
        UnRegisterWhenDestroyed(this.RegisterEvent<ThemeChangeEvent>(OnThemeChanged));
    }

    private void ShowRing(Color color, float fill)
    {
        ImageProgress.Node.Show();
        ImageProgress.Color = color;
        ImageProgress.FillAmount = fill;
    }
}
