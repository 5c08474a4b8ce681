using System.Numerics;

namespace SudokuGame.Platform.Input;

/// <summary>Told of the pinch gesture (the mouse wheel on the desktop) over the node: positive zooms in.</summary>
public interface IZoomHandler
{
    void OnZoom(float delta, Vector2 worldPosition);
}
