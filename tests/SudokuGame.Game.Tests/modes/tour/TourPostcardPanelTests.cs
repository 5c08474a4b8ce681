/*
 * Drives the tour's postcard album, which shows collected stamps on one page and badges on
 * another, through real taps and back presses. ShowAlbum fills the tour model first and then shows
 * the panel, because the cards are built from the model at the time of showing. The tests read the
 * resulting nodes, texts and sprites, and follow the large view of a card and the turning of
 * pages. Model, panel and recorded sounds live in the one ActivityScreens that each test instance
 * owns and disposes.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Tour;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class TourPostcardPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Takes at most 3 stamps and 2 badges, the lengths of the name arrays. Stamps are dated in
    /// month 3 and badges in month 4, with the day counting from 1, so a date tells which list a
    /// card came from.
    /// </summary>
    private TourPostcardPanel ShowAlbum(int stamps, int badges)
    {
        string[] sights = ["Arc de Triomphe", "Colosseum", "Ponte Vecchio"];
        string[] countries = ["France", "Italy"];
        for (int i = 0; i < stamps; i++) _s.Tour.StampDatas.Add(new TourStampData { name = sights[i], date = "3/" + (i + 1) + "/2026" });
        for (int i = 0; i < badges; i++) _s.Tour.BadgeDatas.Add(new TourStampData { name = countries[i], date = "4/" + (i + 1) + "/2026" });
        var panel = _s.Show<TourPostcardPanel>(UIConst.TourPostcardPanel);
        _s.H.Host.Step();
        return panel;
    }

    private static List<Node> Cards(Node list) => [.. Enumerable.Range(0, list.ChildCount).Select(list.GetChild)];

    private static string Text(Node card, string name) => card.Find(name)!.GetComponent<Text>()!.Content;

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 0)]
    public void Album_HasACardPerStampAndBadge_AndAnEmptyNoticeForAnEmptyList(int stamps, int badges)
    {
        var panel = ShowAlbum(stamps, badges);

        Assert.Equal((stamps, badges), (panel.TfStamps.ChildCount, panel.TfBadges.ChildCount));
        // Each list has its own notice, so an album with stamps but no badges shows just the one
        // for badges.
        Assert.Equal((stamps == 0, badges == 0), (AlbumKit.EmptyNoticeOf(panel.TfStamps).ActiveSelf, AlbumKit.EmptyNoticeOf(panel.TfBadges).ActiveSelf));
        if (stamps == 0) return;
        var first = Cards(panel.TfStamps)[0];
        Assert.Equal(("Arc de Triomphe", "3/1/2026"), (Text(first, "Text_Name"), Text(first, "Text_Date")));
        Assert.Equal("Sprite/Stamp/Arc de Triomphe", _s.PathOf(first.Find("Image_Jigsaw")!.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void ShowingAgain_RebuildsTheCardsFromTheModel()
    {
        ShowAlbum(2, 1);
        _s.Tour.StampDatas.Add(new TourStampData { name = "Colosseum", date = "5/1/2026" });

        var panel = _s.Show<TourPostcardPanel>(UIConst.TourPostcardPanel);

        // Three names, not five, show that the two earlier cards were replaced rather than added
        // to. The repeated Colosseum keeps a card of its own, as stamps are not merged by name.
        Assert.Equal(["Arc de Triomphe", "Colosseum", "Colosseum"], Cards(panel.TfStamps).Select(c => Text(c, "Text_Name")));
    }

    [Theory]
    [InlineData(true, "Sprite/Stamp/Arc de Triomphe", 550.3038f, 703.0497f)]
    [InlineData(false, "Sprite/Badge/France", 621.5442f, 522f)]
    public void TappingACard_ShowsItLarge_AndTheBackKeyClosesTheLargeViewFirst(bool stamp, string sprite, float width, float height)
    {
        var panel = ShowAlbum(1, 1);
        // Badges sit on the second page, so it has to be turned to, and the wait lets the turn
        // finish before the card is clicked.
        if (!stamp) _s.Tap(panel.Node, "Screen/Buttons_Bar/Badges");
        _s.H.Wait(0.5f);

        _s.H.Host.Click(Cards(stamp ? panel.TfStamps : panel.TfBadges)[0]);

        // The large view is shared by both kinds, and its stamp background is active for a stamp
        // alone.
        Assert.Equal((true, sprite, stamp), (panel.JigsawPanel.ActiveSelf, _s.PathOf(panel.ImageJigsaw.Sprite), panel.StampBg.ActiveSelf));
        Assert.Equal(new Vector2(width, height), panel.ImageJigsaw.Rect.SizeDelta);
        Assert.Equal(stamp ? "3/1/2026" : "4/1/2026", panel.TextDate.Content);
        Assert.Contains(AudioConst.CollectJigsaw, _s.Sounds);
        // The first back press is used up by the large view and leaves the album open; the second
        // closes the album.
        _s.Back();
        Assert.Equal((false, true), (panel.JigsawPanel.ActiveSelf, panel.IsShow));
        _s.Back();
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void PageButtons_TurnThePagesAndMarkTheirButton_AndTheAlbumOpensOnItsFirstPage()
    {
        var panel = ShowAlbum(1, 1);
        // Gives one character a button, x where its On node is active, so "x-" means that the
        // first page is marked.
        string Marks() => string.Concat(panel.ButtonsBar.Select(b => b.Node.Find("On")!.ActiveSelf ? "x" : "-"));
        Assert.Equal(("x-", 0), (Marks(), panel.Pages.CurrentPageIndex));

        _s.Tap(panel.Node, "Screen/Buttons_Bar/Badges");
        Assert.Equal(("-x", 1), (Marks(), panel.Pages.CurrentPageIndex));

        // The album is closed while on its second page, so the last check proves that showing it
        // resets both the page and the marks.
        panel.ClickBack();
        _s.H.Wait(0.5f);
        Assert.False(panel.Node.ActiveSelf);
        _s.Show<TourPostcardPanel>(UIConst.TourPostcardPanel);
        Assert.Equal(("x-", 0), (Marks(), panel.Pages.CurrentPageIndex));
    }
}
