/*
 * Runs the board screen on top of the jigsaw model. On each showing OnShow walks the jigsaws in
 * order, looking for the first block not won; Index below 0 means "none found so far", and that
 * same value tells OpenIfReached that every earlier picture is complete. The result sets the
 * selection and PlayableIndex, which OnPageChanged uses to choose between the play button and the
 * locked text. A tapped block reports back through SelectActivityJigsawBlockEvent, and play starts
 * a game with whatever is selected then.
 */
using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>
/// The jigsaw board: three pages, one per picture, each covered by 16 blocks. The first block not yet won becomes the selection;
/// the second and third pictures stay locked until the one before is complete. A jigsaw completed since the last showing is
/// announced once by the unlock popup.
/// </summary>
public sealed partial class ActivityJigsawPanel : BasePanel
{
    public const int JigsawCount = 3;
    /// <summary>
    /// Fixed totals, matching the 4 by 4 grid the template builds; they are not taken from the
    /// model's records.
    /// </summary>
    public static readonly int[] totalBlockCounts = [16, 16, 16];
    /// <summary>
    /// Set on the first showing, so that the blocks are collected and the event is registered only
    /// once.
    /// </summary>
    private bool _wired;

    public Text TextActivityName { get; set; } = null!;
    public Text TextActivityTime { get; set; } = null!;
    public Text TextCompleteCount { get; set; } = null!;
    public Text TextLocked { get; set; } = null!;
    public Button ButtonPlay { get; set; } = null!;
    public PageView PageJigsaw { get; set; } = null!;
    public Node TfPageNumbers { get; set; } = null!;
    public Node JigsawBlocksRoot1 { get; set; } = null!;
    public Node JigsawBlocksRoot2 { get; set; } = null!;
    public Node JigsawBlocksRoot3 { get; set; } = null!;
    public Image[] ImagesJigsaw { get; set; } = [];
    public Node Lock2 { get; set; } = null!;
    public Node Lock3 { get; set; } = null!;

    public ActivityJigsawBlock[] JigsawBlocks1 { get; private set; } = [];
    public ActivityJigsawBlock[] JigsawBlocks2 { get; private set; } = [];
    public ActivityJigsawBlock[] JigsawBlocks3 { get; private set; } = [];

    /// <summary>The jigsaw of the selected block.</summary>
    public int JigsawIndex { get; private set; } = 1;

    /// <summary>The selected block, -1 for none.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The jigsaw that can be played now, 1 to 3, or 4 when all are complete.</summary>
    public int PlayableIndex { get; private set; } = 99;

    private IActivityJigsawModel Jigsaws => this.GetModel<IActivityJigsawModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Has to come first: until then the block arrays are empty, and a jigsaw without blocks
        // would pass as complete.
        if (!_wired) Wire();
        var jigsaws = Jigsaws;
        TextActivityName.Content = jigsaws.EventName.ToUpperInvariant();
        var (days, hours) = ActivityKit.TimeLeft(this.Now(), this.GetSystem<IActivitySystem>().EndTime);
        TextActivityTime.Content = TimeUnitText.DaysAndHours(days, hours);

        // Clears the last showing's selection, which would otherwise make the search below skip
        // every block.
        Index = -1;
        // The three calls must stay in this order, as each one relies on Index to know whether the
        // jigsaws before it are won. With jigsaw 1 complete and block 3 of jigsaw 2 open, the
        // second call selects that block and the third keeps jigsaw 3 locked.
        SelectFirstOpenBlock(1, JigsawBlocks1);
        OpenIfReached(2, JigsawBlocks1, JigsawBlocks2, Lock2);
        OpenIfReached(3, JigsawBlocks2, JigsawBlocks3, Lock3);
        if (Index < 0)
        {
            // 4 lies beyond the last page, so neither the play button nor the locked text shows on
            // any page. Jigsaw 3 has no successor to uncover its picture, so that is done here.
            PlayableIndex = 4;
            foreach (var block in JigsawBlocks3) block.Node.SetActive(false);
        }

        PageJigsaw.DirectPageTo(JigsawIndex - 1);
        // Called directly so that the dots, count and buttons are refreshed even if the page has
        // not changed. PlayableIndex must be settled by now.
        OnPageChanged(JigsawIndex - 1);
        for (int k = 0; k < ImagesJigsaw.Length; k++) ImagesJigsaw[k].Sprite = JigsawPictures.Load(jigsaws.GetJigsawName(k + 1));
        // Comes after Init, which stops the pulse and puts the difficulty colour back.
        if (Index >= 0) BlocksOf(JigsawIndex)[Index].SetSelect(true);

        if (!jigsaws.UnlockNewJigsaw) return;
        // Lowered before the popup opens, so the next showing does not announce the picture again.
        jigsaws.UnlockNewJigsaw = false;
        // Uses the model's jigsaw, the one just completed; the panel's own JigsawIndex may already
        // point to the next picture.
        var name = jigsaws.GetJigsawName(jigsaws.JigsawIndex);
        this.Environment().Panels?.ShowPanel(UIConst.UnlockJigsawPanel,
            new UnlockJigsawPanelParam(jigsaws.CompleteDates.GetValueOrDefault(name, ""), jigsaws.EventName, name));
    }

    public override void Escape() => ClickBack();

    public void OnPageChanged(int page)
    {
        RefreshCompleteCount(page + 1);
        for (int i = 0; i < TfPageNumbers.ChildCount; i++) TfPageNumbers.GetChild(i).Find("On")?.SetActive(i == page);
        // Pages count from 0 and jigsaws from 1. With PlayableIndex 2, page 0 shows neither
        // control, page 1 the play button and page 2 the locked text.
        TextLocked.Node.SetActive(PlayableIndex < page + 1);
        ButtonPlay.Node.SetActive(PlayableIndex == page + 1);
    }

    public void RefreshCompleteCount(int jigsawIndex)
    {
        // Out of range leaves the text as it was; otherwise five won blocks read "5/16".
        if (jigsawIndex < 1 || jigsawIndex > JigsawCount) return;
        TextCompleteCount.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Jigsaws.GetCompleteBlockCount(jigsawIndex),
            totalBlockCounts[jigsawIndex - 1]);
    }

    public void OnSelectJigsawBlock(SelectActivityJigsawBlockEvent e)
    {
        // A second tap on the selected block changes nothing.
        if (e.JigsawIndex == JigsawIndex && e.Index == Index) return;
        // The old block is cleared before the fields change, because they are what identifies it.
        if (Index >= 0) BlocksOf(JigsawIndex)[Index].SetSelect(false);
        JigsawIndex = e.JigsawIndex;
        Index = e.Index;
        // BlocksOf returns the third jigsaw's blocks for any number but 1 and 2, so the range is
        // checked here before a block is lit.
        if (JigsawIndex is >= 1 and <= JigsawCount && Index >= 0 && Index < BlocksOf(JigsawIndex).Length)
            BlocksOf(JigsawIndex)[Index].SetSelect(true);
    }

    public void ClickPlay()
    {
        // The button shows only on the page of PlayableIndex, which is set together with Index, so
        // a block is selected when this runs.
        Hide();
        this.SendCommand(new NewActivityJigsawGameCommand(JigsawIndex, Index));
    }

    public void ClickTrophy() => this.Environment().Panels?.ShowPanel(UIConst.PostcardPanel);

    public void ClickBack()
    {
        Hide();
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
        this.Environment().Panels?.ShowPanel(UIConst.LobbyPanel);
    }

    private ActivityJigsawBlock[] BlocksOf(int jigsawIndex) => jigsawIndex switch
    {
        1 => JigsawBlocks1,
        2 => JigsawBlocks2,
        _ => JigsawBlocks3,
    };

    /// <summary>Shows and fills the jigsaw's blocks; the first one not won becomes the selection and the jigsaw the playable one.</summary>
    private void SelectFirstOpenBlock(int jigsawIndex, ActivityJigsawBlock[] blocks)
    {
        var jigsaws = Jigsaws;
        for (int k = 0; k < blocks.Length; k++)
        {
            blocks[k].Node.SetActive(true);
            blocks[k].Init(jigsawIndex, k);
            // Skips instead of leaving the loop, since the remaining blocks still need Init. If
            // blocks 0 to 4 are won, block 5 is selected and 6 to 15 are only filled. A block
            // without a record counts as not won.
            if (Index >= 0 || jigsaws.GetLevelData(jigsawIndex, k) is { isCompleted: true }) continue;
            JigsawIndex = jigsawIndex;
            Index = k;
            PlayableIndex = jigsawIndex;
        }
    }

    /// <summary>With the jigsaw before complete (no selection yet), uncovers its picture, lifts this one's lock and fills it.</summary>
    private void OpenIfReached(int jigsawIndex, ActivityJigsawBlock[] blocksBefore, ActivityJigsawBlock[] blocks, Node lockOver)
    {
        // Index is still negative only if the searches before found every block won.
        bool reached = Index < 0;
        lockOver.SetActive(!reached);
        ImagesJigsaw[jigsawIndex - 1].Node.SetActive(reached);
        if (!reached) return;
        // Hiding the covers of the finished jigsaw reveals its whole picture.
        foreach (var block in blocksBefore) block.Node.SetActive(false);
        SelectFirstOpenBlock(jigsawIndex, blocks);
    }

    private void Wire()
    {
        _wired = true;
        PageJigsaw.OnPageChanged = OnPageChanged;
        JigsawBlocks1 = Blocks(JigsawBlocksRoot1);
        JigsawBlocks2 = Blocks(JigsawBlocksRoot2);
        JigsawBlocks3 = Blocks(JigsawBlocksRoot3);
        // Tied to the panel's destruction, not to hiding, so the registration lasts from one
        // showing to the next.
        UnRegisterWhenDestroyed(this.RegisterEvent<SelectActivityJigsawBlockEvent>(OnSelectJigsawBlock));
    }

    private static ActivityJigsawBlock[] Blocks(Node holder)
    {
        var blocks = new List<ActivityJigsawBlock>();
        // Inactive blocks are included because a block's position in this array serves as its
        // index; a skipped one would shift those after it.
        holder.GetComponentsInChildren(blocks, includeInactive: true);
        return [.. blocks];
    }
}
