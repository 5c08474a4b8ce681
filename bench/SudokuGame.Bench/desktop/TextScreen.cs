/*
 * Builds the fixed scene that the frame benchmark draws: a ten by ten grid of numbered cells with
 * four columns of labels below it, all under one stretched canvas.
 */
using System.Globalization;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;
using static SudokuGame.Desktop.Gallery.GalleryNodes;

namespace SudokuGame.Bench.Desktop;

/// <summary>A busy screen of 300 nodes: 100 board cells (background and number) and 100 labels in English, Chinese, Japanese and Korean.</summary>
internal static class TextScreen
{
    /// <summary>
    /// 100 cells, 100 numbers and 100 labels; the Screen node is not counted. Written by hand, so
    /// it must follow any change to the loops in Build.
    /// </summary>
    public const int NodeCount = 300;

    public static readonly string[] Labels =
    [
        "Daily challenge", "New Game", "完成今天的每日挑战", "继续游戏", "デイリーチャレンジ", "新しいゲーム", "오늘의 일일 도전", "새 게임",
    ];

    public static void Build(PlatformHost host)
    {
        var screen = host.Root.AddChild("Screen");
        screen.Rect.Stretch();
        screen.AddComponent<Canvas>();
        for (int i = 0; i < 100; i++)
        {
            var cell = Place(screen, "Cell" + i, 40 + i % 10 * 100, 40 + i / 10 * 100, 96, 96);
            cell.AddComponent<Image>().Color = i % 3 == 0 ? Color.FromHex("#BBD1FA") : Color.White;
            // A child of the cell, so its position is relative to it and 0, 0 with the same size
            // covers it.
            var number = Place(cell, "Number", 0, 0, 96, 96).AddComponent<Text>();
            number.Content = (i % 9 + 1).ToString(CultureInfo.InvariantCulture);
            number.FontSize = 72;
            number.Color = Color.FromHex("#1F2633");
        }
        for (int i = 0; i < 100; i++)
        {
            var label = Place(screen, "Label" + i, 20 + i % 4 * 260, 1060 + i / 4 * 34, 250, 34).AddComponent<Text>();
            label.Content = Labels[i % Labels.Length];
            // Sizes cycle through 24, 28 and 32. Three sizes against eight strings means each
            // string appears in every size within 24 labels.
            label.FontSize = 24 + i % 3 * 4;
            label.Color = Color.FromHex("#3B6FD8");
            label.Wrap = false;
        }
    }
}
