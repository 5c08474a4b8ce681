using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Host;

/// <summary>A renderer that is told which graphic makes the calls that follow, so what it records can be traced to the scene.</summary>
public interface IGraphicAwareRenderer
{
    /// <summary>The calls until the next such notice come from this graphic.</summary>
    void BeginGraphic(Graphic graphic);
}
