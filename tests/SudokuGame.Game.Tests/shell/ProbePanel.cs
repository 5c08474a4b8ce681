using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>A panel that counts what the manager asks of it; optionally with the popup's enter and exit animation.</summary>
internal sealed class ProbePanel : BasePanel
{
    public int Shows { get; private set; }

    public int Escapes { get; private set; }

    public new PanelParam? Param => base.Param;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Shows++;
    }

    public override void Escape()
    {
        Escapes++;
        base.Escape();
    }

    public static Action<Node> Template(bool animated = false, bool bannerAware = false) => root =>
    {
        var panel = UiKit.Panel<ProbePanel>(root);
        if (animated) panel.PanelAnimators = [UiKit.PopIn(UiKit.Card(root, new(400, 400)).Node)];
        if (bannerAware) root.AddComponent<AdjustableBannerPanel>();
    };
}
