using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The scene object of one map element: its level stops and two decorations from the country's atlas.</summary>
public sealed class TourCycleElement : ViewControllerBase
{
    private const string DecoAtlasFolder = "TourDecos/";

    /// <summary>The node slots in order; slot j shows the element's j-th level.</summary>
    public List<TourLevelNode> LevelNodes { get; set; } = [];

    public RectTransform UIRectTransform => Rect;

    public Image? ImageDeco1 { get; set; }
    public Image? ImageDeco2 { get; set; }

    public void OnUpdateData(TourCycleElementData data)
    {
        Node.Name = "Element" + data.Index.ToString(CultureInfo.InvariantCulture);
        for (int j = 0; j < LevelNodes.Count; j++)
        {
            bool used = j < data.LevelIds.Count;
            LevelNodes[j].Node.SetActive(used);
            if (used) LevelNodes[j].Refresh(data.LevelIds[j], j);
        }
        if (data.LevelIds.Count == 0) return;
        var country = this.GetModel<IActivityTourModel>().GetConfigByLevelId(data.LevelIds[0]).country;
        var atlas = this.Environment().Resources.LoadAtlas(DecoAtlasFolder + country);
        int count = atlas.SpriteCount;
        if (count == 0) return;
        SetDeco(ImageDeco1, atlas, 2 * data.Index - 2, count);
        SetDeco(ImageDeco2, atlas, 2 * data.Index - 1, count);
    }

    // Element 1 takes sprites "1" and "2", element 2 "3" and "4", and so on round the atlas.
    private static void SetDeco(Image? deco, SpriteAtlas atlas, int slot, int count)
    {
        if (deco == null) return;
        int number = (slot % count + count) % count + 1;
        deco.Sprite = atlas.GetSprite(number.ToString(CultureInfo.InvariantCulture));
        deco.SetNativeSize();
    }
}
