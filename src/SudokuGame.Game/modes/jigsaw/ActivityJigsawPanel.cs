using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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
    public static readonly int[] totalBlockCounts = [16, 16, 16];
    private bool wired;

    public Text Text_ActivityName { get; set; } = null!;
    public Text Text_ActivityTime { get; set; } = null!;
    public Text Text_CompleteCount { get; set; } = null!;
    public Text Text_Locked { get; set; } = null!;
    public Button Button_Play { get; set; } = null!;
    public PageView Page_Jigsaw { get; set; } = null!;
    public Node Tf_PageNumbers { get; set; } = null!;
    public Node JigsawBlocksRoot1 { get; set; } = null!;
    public Node JigsawBlocksRoot2 { get; set; } = null!;
    public Node JigsawBlocksRoot3 { get; set; } = null!;
    public Image[] Images_Jigsaw { get; set; } = [];
    public Node Lock2 { get; set; } = null!;
    public Node Lock3 { get; set; } = null!;

    public ActivityJigsawBlock[] jigsawBlocks1 { get; private set; } = [];
    public ActivityJigsawBlock[] jigsawBlocks2 { get; private set; } = [];
    public ActivityJigsawBlock[] jigsawBlocks3 { get; private set; } = [];

    /// <summary>The jigsaw of the selected block.</summary>
    public int mJigsawIndex { get; private set; } = 1;

    /// <summary>The selected block, -1 for none.</summary>
    public int mIndex { get; private set; } = -1;

    /// <summary>The jigsaw that can be played now, 1 to 3, or 4 when all are complete.</summary>
    public int playableIndex { get; private set; } = 99;

    private IActivityJigsawModel Jigsaws => this.GetModel<IActivityJigsawModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (!wired) Wire();
        var jigsaws = Jigsaws;
        Text_ActivityName.Content = jigsaws.EventName.ToUpperInvariant();
        var (days, hours) = ActivityKit.TimeLeft(this.Now(), this.GetSystem<IActivitySystem>().EndTime);
        Text_ActivityTime.Content = string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", days, Localizer.Localize("common.d"), hours,
            Localizer.Localize("common.h"));

        mIndex = -1;
        SelectFirstOpenBlock(1, jigsawBlocks1);
        OpenIfReached(2, jigsawBlocks1, jigsawBlocks2, Lock2);
        OpenIfReached(3, jigsawBlocks2, jigsawBlocks3, Lock3);
        if (mIndex < 0)
        {
            playableIndex = 4;
            foreach (var block in jigsawBlocks3) block.Node.SetActive(false);
        }

        Page_Jigsaw.DirectPageTo(mJigsawIndex - 1);
        OnPageChanged(mJigsawIndex - 1);
        for (int k = 0; k < Images_Jigsaw.Length; k++) Images_Jigsaw[k].Sprite = JigsawPictures.Load(jigsaws.GetJigsawName(k + 1));
        if (mIndex >= 0) BlocksOf(mJigsawIndex)[mIndex].SetSelect(true);

        if (!jigsaws.UnlockNewJigsaw) return;
        jigsaws.UnlockNewJigsaw = false;
        var name = jigsaws.GetJigsawName(jigsaws.JigsawIndex);
        UIMain.Instance?.ShowPanel(UIConst.UnlockJigsawPanel,
            new UnlockJigsawPanelParam(jigsaws.CompleteDates.GetValueOrDefault(name, ""), jigsaws.EventName, name));
    }

    public override void Escape() => ClickBack();

    public void OnPageChanged(int page)
    {
        RefreshCompleteCount(page + 1);
        for (int i = 0; i < Tf_PageNumbers.ChildCount; i++) Tf_PageNumbers.GetChild(i).Find("On")?.SetActive(i == page);
        Text_Locked.Node.SetActive(playableIndex < page + 1);
        Button_Play.Node.SetActive(playableIndex == page + 1);
    }

    public void RefreshCompleteCount(int jigsawIndex)
    {
        if (jigsawIndex < 1 || jigsawIndex > JigsawCount) return;
        Text_CompleteCount.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Jigsaws.GetCompleteBlockCount(jigsawIndex),
            totalBlockCounts[jigsawIndex - 1]);
    }

    public void OnSelectJigsawBlock(SelectActivityJigsawBlockEvent e)
    {
        if (e.JigsawIndex == mJigsawIndex && e.Index == mIndex) return;
        if (mIndex >= 0) BlocksOf(mJigsawIndex)[mIndex].SetSelect(false);
        mJigsawIndex = e.JigsawIndex;
        mIndex = e.Index;
        if (mJigsawIndex is >= 1 and <= JigsawCount && mIndex >= 0 && mIndex < BlocksOf(mJigsawIndex).Length)
            BlocksOf(mJigsawIndex)[mIndex].SetSelect(true);
    }

    public void ClickPlay()
    {
        Hide();
        this.SendCommand(new NewActivityJigsawGameCommand(mJigsawIndex, mIndex));
    }

    public void ClickTrophy() => UIMain.Instance?.ShowPanel(UIConst.PostcardPanel);

    public void ClickBack()
    {
        Hide();
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
        UIMain.Instance?.ShowPanel(UIConst.LobbyPanel);
    }

    private ActivityJigsawBlock[] BlocksOf(int jigsawIndex) => jigsawIndex switch
    {
        1 => jigsawBlocks1,
        2 => jigsawBlocks2,
        _ => jigsawBlocks3,
    };

    /// <summary>Shows and fills the jigsaw's blocks; the first one not won becomes the selection and the jigsaw the playable one.</summary>
    private void SelectFirstOpenBlock(int jigsawIndex, ActivityJigsawBlock[] blocks)
    {
        var jigsaws = Jigsaws;
        for (int k = 0; k < blocks.Length; k++)
        {
            blocks[k].Node.SetActive(true);
            blocks[k].Init(jigsawIndex, k);
            if (mIndex >= 0 || jigsaws.GetLevelData(jigsawIndex, k) is { isCompleted: true }) continue;
            mJigsawIndex = jigsawIndex;
            mIndex = k;
            playableIndex = jigsawIndex;
        }
    }

    /// <summary>With the jigsaw before complete (no selection yet), uncovers its picture, lifts this one's lock and fills it.</summary>
    private void OpenIfReached(int jigsawIndex, ActivityJigsawBlock[] blocksBefore, ActivityJigsawBlock[] blocks, Node lockOver)
    {
        bool reached = mIndex < 0;
        lockOver.SetActive(!reached);
        Images_Jigsaw[jigsawIndex - 1].Node.SetActive(reached);
        if (!reached) return;
        foreach (var block in blocksBefore) block.Node.SetActive(false);
        SelectFirstOpenBlock(jigsawIndex, blocks);
    }

    private void Wire()
    {
        wired = true;
        Page_Jigsaw.OnPageChanged = OnPageChanged;
        jigsawBlocks1 = Blocks(JigsawBlocksRoot1);
        jigsawBlocks2 = Blocks(JigsawBlocksRoot2);
        jigsawBlocks3 = Blocks(JigsawBlocksRoot3);
        UnRegisterWhenDestroyed(this.RegisterEvent<SelectActivityJigsawBlockEvent>(OnSelectJigsawBlock));
    }

    private static ActivityJigsawBlock[] Blocks(Node holder)
    {
        var blocks = new List<ActivityJigsawBlock>();
        holder.GetComponentsInChildren(blocks, includeInactive: true);
        return [.. blocks];
    }
}
