/*
 * Runs a whole panel without a window: a template builds the nodes, a simulated click starts a
 * tween, frames are stepped until it ends, and the recorded draw calls are compared with the final
 * layout. Layout positions count upwards from the parent's centre, while draw calls count
 * downwards from the top left.
 */
using System.Numerics;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Headless;

public class HeadlessPanelTests
{
    /// <summary>
    /// Registered as the template's builder; the child names matter, because the test finds the
    /// nodes by path.
    /// </summary>
    private static void BuildPanel(Node root)
    {
        root.Rect.Stretch();
        root.AddComponent(new Canvas { Layer = SortingLayer.Popup });
        root.AddComponent(new Image { Color = new Color(0, 0, 0, 128) });
        var card = root.AddChild("Card");
        card.Rect.SizeDelta = new Vector2(600, 400);
        card.AddComponent(new Image { Color = Color.White, CornerRadius = 24 });
        var button = card.AddChild("Btn_Ok");
        button.Rect.SizeDelta = new Vector2(300, 100);
        button.Rect.AnchoredPosition = new Vector2(0, -100);
        button.AddComponent(new Image { Color = Color.FromHex("#3366CC") });
        button.AddComponent<Button>();
        var label = button.AddChild("Text");
        label.Rect.Stretch();
        label.AddComponent(new Text { Content = "OK", FontSize = 40, Color = Color.White });
    }

    [Fact]
    public void PanelFromTemplate_ClickStartsTween_DrawCallsShowEndState()
    {
        var templates = new TemplateRegistry();
        templates.Register("Prefab/UI/OkPanel", BuildPanel);
        var headless = new HeadlessHost();
        var panel = templates.Instantiate("Prefab/UI/OkPanel", headless.Root)!;
        var card = panel.Find("Card")!;
        var clicks = 0;
        panel.Find("Card/Btn_Ok")!.GetComponent<Button>()!.OnClick.AddListener(() =>
        {
            clicks++;
            headless.Host.Tweens.Move(card.Rect, new Vector2(0, 500), 0.5f);
        });
        headless.Step();

        headless.Click(panel.Find("Card/Btn_Ok")!);
        // Half a second at the host's default frame rate is about 30 frames; the range allows one
        // either way.
        int frames = headless.StepUntilTweensDone();
        var calls = headless.Render();

        Assert.Equal(1, clicks);
        Assert.InRange(frames, 29, 31);
        Assert.Equal(new Vector2(0, 500), card.Rect.AnchoredPosition);
        // Bars, background, then the panel's dimmer, card and button in tree order.
        Assert.Equal(
            [DrawKind.FillRect, DrawKind.FillRect, DrawKind.FillRect, DrawKind.FillRoundedRect, DrawKind.FillRect, DrawKind.Text],
            calls.Select(c => c.Kind));
        var cardCall = calls[3];
        // The canvas centre is (540, 960). Moved up by 500, the 600x400 card has its left edge at
        // 540 - 300 = 240 and its top at 960 - 500 - 200 = 260.
        Assert.Equal(new Rect(240, 260, 600, 400), cardCall.Rect);
        var text = calls[5];
        Assert.Equal("OK", text.Text);
        Assert.Equal(Color.White, text.Color);
        // The button's centre is 400 units above the screen centre; "OK" is 40 wide and 48 tall in the stand-in measurer.
        Assert.Equal(new Vector2(540 - 20, 960 - 400 - 24), text.A);
    }
}
