using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// Covers every screen and takes every touch while an advert, a consent form or a leaderboard load is in progress; the back key
/// cannot close it or reach the panel below.
/// </summary>
public sealed class AdsMaskPanel : BasePanel
{
    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Node.SetAsLastSibling();
    }

    public override void Escape()
    {
    }

    public static void BuildTemplate(Node root)
    {
        UiKit.Panel<AdsMaskPanel>(root);
        UiKit.Backdrop(root);
        var ring = UiKit.Box(root, "Spinner", new Vector2(120f, 120f), Vector2.Zero, t => t.Surface);
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.FillAmount = 0.75f;
        ring.RingThickness = 14f;
        ring.Node.AddComponent<Spinner>();
    }
}
