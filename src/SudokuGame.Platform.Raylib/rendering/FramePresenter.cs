using SudokuGame.Platform.Raylib.Text;
using BlendMode = Raylib_cs.BlendMode;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Decides whether a frame is drawn. A frame that asks for the picture already on the screen is not drawn at all, which is what
/// makes an idle screen cost almost nothing under software GL: the window keeps showing the last picture, drawn again once a
/// second all the same in case the system lost it. Text that would come out differently next frame (new characters, a size
/// still borrowing a close atlas) counts as a change.
/// </summary>
internal sealed class FramePresenter(FrameRecorder frame, RaylibRenderer drawer, FontRenderer fonts, ShaderWarmUp warmUp)
{
    /// <summary>How often an unchanged picture is drawn again, for windows whose content the system does not keep.</summary>
    public const double RefreshSeconds = 1.0;

    private int _fontsVersion;
    private double _shownAt;

    /// <summary>Starts drawing this frame, changed or not: what was kept so far, and the rest as it comes. Outside a frame it does nothing.</summary>
    public void Draw()
    {
        if (frame.IsDrawing || !frame.InFrame) return;
        Rl.BeginDrawing();
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        warmUp.DrawOnce();
        drawer.BeginFrame();
        frame.ReplayInto(drawer);
    }

    /// <summary>Ends the frame's calls, drawing them when they change the picture; true when the frame was drawn and must be ended.</summary>
    public bool Finish(double now)
    {
        if (!frame.IsDrawing && Changed(now)) Draw();
        if (!frame.IsDrawing)
        {
            frame.Skipped();
            return false;
        }
        frame.Shown();
        _shownAt = now;
        _fontsVersion = fonts.Version;
        return true;
    }

    private bool Changed(double now) =>
        fonts.Unsettled || fonts.Version != _fontsVersion || now - _shownAt >= RefreshSeconds || !frame.SameAsShown;
}
