using System.Globalization;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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

    private Button? mButton;
    private Color mColor_Text;
    private Color mColor_CenterSelect;
    private Color mColor_Unavialiable;
    private Color mColor_Progress;
    private Color mColor_ProgressB;
    private Color mColor_ProgressSelect;

    public Color[] Colors_Text { get; set; } = [];
    public Color[] Colors_CenterSelect { get; set; } = [];
    public Color[] Colors_Unavialiable { get; set; } = [];
    public Color[] Colors_Progress { get; set; } = [];
    public Color[] Colors_ProgressSelect { get; set; } = [];
    public Color[] Colors_ProgressB { get; set; } = [];

    public Text Text_Day { get; set; } = null!;
    public Node GO_Done { get; set; } = null!;
    public Image Image_Progress { get; set; } = null!;
    public Image Image_Select { get; set; } = null!;
    public Image Image_BG { get; set; } = null!;

    /// <summary>The small mark under today's number, so that today stands out whichever day is selected.</summary>
    public Node GO_Today { get; set; } = null!;

    public DateTime Date { get; private set; }

    private Button Button => mButton ??= Node.GetComponent<Button>()!;

    private DailyChallengeModel Daily => this.GetModel<DailyChallengeModel>();

    public void Init(DateTime date)
    {
        Date = date.Date;
        Text_Day.Content = Date.Day.ToString(CultureInfo.InvariantCulture);
        SetTheme(this.GetModel<IPlayerModel>().ThemeType);
        RefreshUI();
    }

    public void RefreshUI()
    {
        Button.Interactable = false;
        Text_Day.Node.Hide();
        GO_Done.Hide();
        GO_Today.Hide();
        Image_Select.Node.Hide();
        Image_BG.Node.Hide();
        Image_Progress.Node.Hide();

        var daily = Daily;
        if (!CalendarMonth.SameMonth(Date, daily.CurrentDate)) return;
        Text_Day.Node.Show();
        var today = daily.Today;
        if (Date > today)
        {
            Text_Day.Color = mColor_Unavialiable;
            return;
        }

        Button.Interactable = true;
        bool selected = Date == daily.CurrentDate;
        GO_Today.SetActive(Date == today);
        if (selected)
        {
            Image_BG.Node.Show();
            Image_BG.Color = mColor_CenterSelect;
            ShowRing(mColor_ProgressSelect, 1f);
            Text_Day.Color = Color.White;
        }
        else
        {
            Text_Day.Color = mColor_Text;
        }
        GO_Today.GetComponent<Image>()!.Color = mColor_CenterSelect;

        var record = daily.GetDailyData(Date);
        if (record == null) return;
        if (record.isCompleted)
        {
            GO_Done.Show();
            Text_Day.Node.Hide();
            return;
        }
        ShowRing(selected ? mColor_ProgressSelect : mColor_Progress, record.IsPlayed() ? PlayedFill : StartedFill);
        Image_Select.Node.Show();
        Image_Select.Color = mColor_ProgressB;
    }

    /// <summary>Takes the colours of theme n (1 to 4) from every colour array.</summary>
    public void SetTheme(int themeType)
    {
        int i = Math.Clamp(themeType, 1, ThemePalette.Count) - 1;
        mColor_Text = Colors_Text[i];
        mColor_CenterSelect = Colors_CenterSelect[i];
        mColor_Unavialiable = Colors_Unavialiable[i];
        mColor_Progress = Colors_Progress[i];
        mColor_ProgressSelect = Colors_ProgressSelect[i];
        mColor_ProgressB = Colors_ProgressB[i];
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
        Image_Progress.Node.Show();
        Image_Progress.Color = color;
        Image_Progress.FillAmount = fill;
    }
}
