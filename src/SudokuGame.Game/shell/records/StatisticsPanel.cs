using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>
/// The player's record per difficulty: a pager of one page per difficulty under a row of difficulty toggles. The row glides by
/// itself so that the marked toggle stays in view; a tap on a toggle pages there, and a swipe of the pager marks its toggle.
/// </summary>
public sealed partial class StatisticsPanel : BasePanel
{
    /// <summary>The page order; the toggle and the page at the same position belong to the same difficulty.</summary>
    public static readonly SudokuDifficulty[] Difficulties =
    [
        SudokuDifficulty.Grid6x6, SudokuDifficulty.Easy, SudokuDifficulty.Medium, SudokuDifficulty.Hard, SudokuDifficulty.Expert,
        SudokuDifficulty.Extreme, SudokuDifficulty.Grid16x16,
    ];

    /// <summary>How long the toggle row takes to reach its target, in seconds.</summary>
    public const float GlideSeconds = 0.5f;

    private float _startTime;
    private bool _stopMove = true;
    private float _targethorizontal;
    private bool _wired;

    public StatisticsContent[] StatisticsContents { get; set; } = [];

    public PageView PageViewStatitics { get; set; } = null!;

    public ScrollRect ScrollRectToggles { get; set; } = null!;

    public Button[] Toggles { get; set; } = [];

    /// <summary>The page dots under the pager, marked like the toggles.</summary>
    public Node[] PageDots { get; set; } = [];

    /// <summary>The toggle row's target position, 0 (left end) to 1 (right end).</summary>
    public float TargetHorizontal => _targethorizontal;

    public bool IsGliding => !_stopMove;

    /// <summary>
    /// Refreshes every page and marks the toggle of the page the pager shows (the first before any), gliding the row toward it; the
    /// pager stays where it was, so the mark always names the page in view.
    /// </summary>
    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        SetTogglePos(Math.Max(0, PageViewStatitics.CurrentPageIndex));
        foreach (var content in StatisticsContents) content.RefreshUI();
    }

    public void SetTogglePos(int index)
    {
        _stopMove = false;
        _startTime = 0f;
        _targethorizontal = Math.Clamp(index * 0.4f - 0.5f, 0f, 1f);
        for (var i = 0; i < Toggles.Length; i++) Toggles[i].Node.Find("On")?.SetActive(i == index);
        for (var i = 0; i < PageDots.Length; i++) PageDots[i].Find("On")?.SetActive(i == index);
    }

    public void ClickToggle(int index)
    {
        SetTogglePos(index);
        PageViewStatitics.PageTo(index);
    }

    public void OnPageChanged(int index) => SetTogglePos(index);

    public void ClickClose() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    protected override void OnEnable()
    {
        if (_wired) return;
        _wired = true;
        PageViewStatitics.OnPageChanged = OnPageChanged;
        for (var i = 0; i < Toggles.Length; i++)
        {
            var index = i;
            Toggles[i].OnClick.AddListener(() => ClickToggle(index));
        }
    }

    // Each frame closes a growing share of the remaining distance, so the row lands on its target after half a second.
    protected override void Update(float deltaTime)
    {
        if (_stopMove) return;
        _startTime += deltaTime;
        var k = _startTime / GlideSeconds;
        var p = ScrollRectToggles.HorizontalNormalizedPosition;
        ScrollRectToggles.HorizontalNormalizedPosition = p + Math.Clamp(k, 0f, 1f) * (_targethorizontal - p);
        if (k >= 1f) _stopMove = true;
    }
}
