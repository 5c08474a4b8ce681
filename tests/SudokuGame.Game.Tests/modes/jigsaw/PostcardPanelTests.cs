/*
 * Checks the album of completed jigsaw pictures: its empty notice, its cards, the enlarged view a
 * tap opens, and the picture name with digits removed. The panel tests share the scene fixture _s,
 * which completes jigsaws in the model, shows the panel and records sounds. Pictures have to be
 * completed before the album is shown, as the cards are read without any later refresh.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class PostcardPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void EmptyAlbum_ShowsOnlyItsNotice()
    {
        var album = _s.Show<PostcardPanel>(UIConst.PostcardPanel);

        Assert.Equal((0, true), (album.TfPostCardRoot.ChildCount, album.EmptyText.ActiveSelf));
    }

    [Fact]
    public void Album_ShowsEachCompletedPictureWithoutItsDigits_AndATapShowsItLarge()
    {
        _s.Jigsaws.InitWithActivityId(7);
        _s.CompleteJigsaws(2);
        var album = _s.Show<PostcardPanel>(UIConst.PostcardPanel);
        // One host step runs before the cards are read and clicked.
        _s.H.Host.Step();

        var cards = Enumerable.Range(0, album.TfPostCardRoot.ChildCount).Select(album.TfPostCardRoot.GetChild).ToList();
        Assert.Equal(["Beach", "Summer"], cards.Select(c => c.Find("Text_Name")!.GetComponent<Text>()!.Content));
        // The sprite path keeps the digit that the caption drops: the picture Summer2 is captioned
        // Summer.
        Assert.Equal("Sprite/JigsawImages/Summer2", _s.PathOf(cards[1].Find("Mask/Image_Jigsaw")!.GetComponent<Image>()!.Sprite));
        Assert.False(album.EmptyText.ActiveSelf);

        _s.H.Host.Click(cards[1]);

        Assert.Equal((true, "Summer", _s.H.Environment.TodayShortDateText()), (album.JigsawPanel.ActiveSelf, album.TextJigsawName.Content, album.TextDate.Content));
        Assert.Equal("Sprite/JigsawImages/Summer2", _s.PathOf(album.ImageJigsaw.Sprite));
        Assert.Contains(AudioConst.CollectJigsaw, _s.Sounds);
    }

    /// <summary>
    /// Digits go wherever they stand, so Night12Lights closes up to NightLights, and a name without
    /// digits is unchanged.
    /// </summary>
    [Theory]
    [InlineData("Beach1", "Beach")]
    [InlineData("City3", "City")]
    [InlineData("Night12Lights", "NightLights")]
    [InlineData("Harbour", "Harbour")]
    public void DisplayName_DropsEveryDigit(string picture, string shown) => Assert.Equal(shown, JigsawPictures.DisplayName(picture));
}
