using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The game screen's win sequence: the banner, a wave over the cells from the selected one, the advert step and the result panel
/// of the level's kind. From the win on, a tap anywhere on its skip area goes straight to the result. It remembers whether the
/// last win it showed was the tutorial's, which the screen's next start asks.
/// </summary>
public sealed class WinSequence : ViewControllerBase
{
    /// <summary>The delay of the win wave per step of distance from the selected cell.</summary>
    public const float WaveStepSeconds = 0.065f;

    private const float AfterWaveSeconds = 0.5f;

    private IReadOnlyList<CellView> _cells = [];
    private bool _isSkipped;

    /// <summary>The banner the sequence starts with.</summary>
    public GameWinUI Banner { get; set; } = null!;

    /// <summary>A clear area over everything that takes any tap during the sequence.</summary>
    public Button SkipMask { get; set; } = null!;

    public bool IsSkipped => _isSkipped;

    /// <summary>True when the last win this screen showed was the tutorial level's.</summary>
    public bool LastWinWasTutorial { get; private set; }

    private ILevelModel Level => this.GetModel<ILevelModel>();

    /// <summary>Runs the sequence for the level just won, on the board's cell views.</summary>
    public void Play(IReadOnlyList<CellView> cells)
    {
        _cells = cells;
        LastWinWasTutorial = Level.IsGuide;
        _isSkipped = false;
        SkipMask.Node.SetActive(true);
        this.SendCommand(new SaveDataCommand());
        Banner.PlayWin(Level.IsNewRecorder, CellStep);
    }

    /// <summary>Takes the skip area away when play starts again.</summary>
    public void HideSkipArea() => SkipMask.Node.SetActive(false);

    /// <summary>The skip area, last over the screen; the sequence lives on it.</summary>
    public static WinSequence Build(Node root, GameWinUI banner)
    {
        var node = root.AddChild("m_SkipMask");
        node.Rect.Stretch();
        node.AddComponent<Image>().Color = Color.Clear;
        var sequence = node.AddComponent<WinSequence>();
        sequence.Banner = banner;
        sequence.SkipMask = node.AddComponent<Button>();
        sequence.SkipMask.OnClick.AddListener(sequence.Skip);
        node.SetActive(false);
        return sequence;
    }

    /// <summary>The cells flash in a wave from the selected cell, then the advert step follows.</summary>
    private void CellStep()
    {
        if (_isSkipped) return;
        Banner.Node.SetActive(false);
        var board = this.GetModel<ISudokuModel>();
        var selected = board.CellSelected;
        int farthest = 0;
        for (var i = 0; i < _cells.Count; i++)
        {
            var cell = board.GetCell(i);
            int d = selected == null ? 0 : Math.Abs(cell.Row - selected.Row) + Math.Abs(cell.Col - selected.Col);
            farthest = Math.Max(farthest, d);
            _cells[i].PlayCompleteAnim(d * WaveStepSeconds);
        }
        this.SendCommand(new DelayCommand(farthest * WaveStepSeconds + AfterWaveSeconds, AdvertStep));
    }

    private void AdvertStep()
    {
        if (_isSkipped) return;
        ToResult();
    }

    private void Skip()
    {
        if (_isSkipped) return;
        _isSkipped = true;
        ToResult();
    }

    private void ToResult()
    {
        if (LastWinWasTutorial) OnGameWinInterAd();
        else this.SendCommand(new ShowInterAdCommand("inter_complete", OnGameWinInterAd));
    }

    private void OnGameWinInterAd()
    {
        HideSkipArea();
        this.Environment().Panels?.ShowPanel(this.CurrentLevelMode().WinPanel ?? (Level.IsGuide ? UIConst.GuideWinPanel : UIConst.WinPanel));
    }
}
