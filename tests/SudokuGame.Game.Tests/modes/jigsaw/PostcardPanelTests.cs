using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

[Collection(ProcessWideShellState.Name)]
public class PostcardPanelTests : IDisposable
{
    private readonly ActivityScreens s = new();

    public void Dispose() => s.Dispose();

    [Fact]
    public void EmptyAlbum_ShowsOnlyItsNotice()
    {
        var album = s.Show<PostcardPanel>(UIConst.PostcardPanel);

        Assert.Equal((0, true), (album.Tf_PostCardRoot.ChildCount, album.EmptyText.ActiveSelf));
    }

    [Fact]
    public void Album_ShowsEachCompletedPictureWithoutItsDigits_AndATapShowsItLarge()
    {
        s.Jigsaws.InitWithActivityId(7);
        s.CompleteJigsaws(2);
        var album = s.Show<PostcardPanel>(UIConst.PostcardPanel);
        s.H.Host.Step();

        var cards = Enumerable.Range(0, album.Tf_PostCardRoot.ChildCount).Select(album.Tf_PostCardRoot.GetChild).ToList();
        Assert.Equal(["Beach", "Summer"], cards.Select(c => c.Find("Text_Name")!.GetComponent<Text>()!.Content));
        Assert.Equal("Sprite/JigsawImages/Summer2", s.PathOf(cards[1].Find("Mask/Image_Jigsaw")!.GetComponent<Image>()!.Sprite));
        Assert.False(album.EmptyText.ActiveSelf);

        s.H.Host.Click(cards[1]);

        Assert.Equal((true, "Summer", s.H.Environment.TodayShortDateText()), (album.JigsawPanel.ActiveSelf, album.Text_JigsawName.Content, album.Text_Date.Content));
        Assert.Equal("Sprite/JigsawImages/Summer2", s.PathOf(album.Image_Jigsaw.Sprite));
        Assert.Contains(AudioConst.CollectJigsaw, s.Sounds);
    }

    [Theory]
    [InlineData("Beach1", "Beach")]
    [InlineData("City3", "City")]
    [InlineData("Night12Lights", "NightLights")]
    [InlineData("Harbour", "Harbour")]
    public void DisplayName_DropsEveryDigit(string picture, string shown) => Assert.Equal(shown, JigsawPictures.DisplayName(picture));
}
