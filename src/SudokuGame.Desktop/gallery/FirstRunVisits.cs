namespace SudokuGame.Desktop.Gallery;

/// <summary>A first launch: the welcome, the tutorial's steps on its own puzzle and its result, then the first lobby of the day.</summary>
internal static class FirstRunVisits
{
    private const string Game = GalleryStage.Ui + "GamePanel/";

    public static void Add(GalleryScript s, GalleryStage stage)
    {
        s.Wait(1.2f).Do(stage.Dress).Wait(1f).Shot("first-launch");
        s.Tap(GalleryStage.Ui + "GuidePanel/Page/Choices/Newbie").Wait(1.6f).Shot("tutorial-step1").Tap(CellPath(40));
        foreach (var (step, number) in new[] { (2, 5), (3, 4), (4, 6) })
            s.Wait(1.7f).Shot("tutorial-step" + step).Tap($"{Game}Scroll_Numbers/Content/Tf_Numbers/SelectNumber[{number - 1}]");
        s.Wait(2.5f).Do(stage.Solve).Wait(0.5f).Tap(Game + "m_SkipMask").Wait(1f).Shot("tutorial-result");
        s.Back().Wait(0.6f).Tap(Game + "Bar/Btn_Back").Wait(2.35f).Shot("daily-bonus").Wait(2.4f).Shot("lobby-home");
    }

    /// <summary>A cell of the 9x9 board: the cells fill their boxes row by row, the boxes the board.</summary>
    private static string CellPath(int index)
    {
        int row = index / 9, column = index % 9;
        return $"{Game}Board/Tf_Grid/Box[{row / 3 * 3 + column / 3}]/Cell[{row % 3 * 3 + column % 3}]";
    }
}
