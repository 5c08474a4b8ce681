/*
 * Turns pointer callbacks into short text entries in a list owned by the caller. Several recorders
 * can share that list, so it keeps the order of events across nodes, and tests compare the entries
 * literally, which makes their wording part of the expected results.
 */
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Tests.Input;

/// <summary>Logs every pointer notification it gets, prefixed with its node's name.</summary>
public sealed class PointerRecorder(List<string> log) : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnPointerDown(PointerEvent e) => log.Add(Node.Name + ":down");

    /// <summary>
    /// The suffix shows whether a drag was still in progress when the pointer was released.
    /// </summary>
    public void OnPointerUp(PointerEvent e) => log.Add(Node.Name + ":up" + (e.IsDragging ? "(drag)" : ""));

    public void OnPointerClick(PointerEvent e) => log.Add(Node.Name + ":click");

    public void OnPointerEnter(PointerEvent e) => log.Add(Node.Name + ":enter");

    public void OnPointerExit(PointerEvent e) => log.Add(Node.Name + ":exit");

    public void OnBeginDrag(PointerEvent e) => log.Add(Node.Name + ":begindrag");

    public void OnDrag(PointerEvent e) => log.Add(Node.Name + ":drag");

    public void OnEndDrag(PointerEvent e) => log.Add(Node.Name + ":enddrag");
}
